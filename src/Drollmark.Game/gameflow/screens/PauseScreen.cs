namespace MZ.Minigame;

/// <summary>The pause panel's two buttons.</summary>
public sealed class PauseScreen : Component
{
    public void UnPause()
    {
        GameStateManager.Instance.SetPaused(false);
        PanelManager.Instance.SwitchToScreen(PanelID.Pause, PanelID.GameHUD);
    }

    /// <summary>Gives up the run and goes back to the map.</summary>
    public void TryQuit() => AdBreak.ShowThen(() =>
    {
        GameStateManager.Instance.SetPaused(false);
        MinigameManager.InstanceOrNull?.PauseExit();
        GameStateManager.Instance.ReturnToOverworld();
    });
}
