// PLACEHOLDER
namespace Drollmark.Game.GameFlow;

/// <summary>The end of a run.</summary>
public sealed class GameOverScreen : Component
{
    public void Show(MinigameRoundResults roundResults, Action onPlayPressed, Action onToMapPressed) => Owner.SetActive(true);
}
