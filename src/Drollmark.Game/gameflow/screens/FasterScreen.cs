// PLACEHOLDER
namespace Drollmark.Game.GameFlow;

/// <summary>The speed-up screen.</summary>
public sealed class FasterScreen : GameStateObject
{
    public override void Show(Action? finishedCallback)
    {
        base.Show(finishedCallback);
        After(1, Close);
    }
}
