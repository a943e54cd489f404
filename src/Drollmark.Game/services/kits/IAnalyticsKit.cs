namespace Drollmark.Game.Services;

/// <summary>Counts what players do in the game.</summary>
public interface IAnalyticsKit
{
    void Initialise();

    void DesignEvent(string name);

    void ProgressionEvent(ProgressionStatus status, string levelType, int score);
}
