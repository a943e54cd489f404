// PLACEHOLDER
namespace MZ.Minigame;

/// <summary>The screen between two minigames.</summary>
public sealed class GameInterstitial : Component
{
    public float displayTime = 1.3f;

    public delegate void OnCloseF(MinigameResults results);

    public void InitRound(RoundStartParams startParams)
    {
    }

    public void Show(MinigameResults results, OnCloseF onClose, bool hideOnClose)
    {
        Owner.SetActive(true);
        After(displayTime, () => onClose(results));
    }

    public void Restart()
    {
    }
}
