namespace Drollmark.Game.Services;

/// <summary>Session analytics, which may only start where the law asks for no separate consent.</summary>
public interface IEventAnalyticsKit
{
    bool HasStarted { get; }

    string UserId { get; }

    void AskIfConsentIsRequired(Action<bool> answer);

    void Start();
}
