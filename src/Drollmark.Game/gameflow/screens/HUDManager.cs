namespace Drollmark.Game.GameFlow;

/// <summary>What lies over a running minigame: the time that is left and the pause button.</summary>
public sealed class HUDManager : Component
{
    public Slider gameProgressBar = null!;
    public SceneObject pauseButtonHierarchy = null!;

    public static HUDManager? instance => Singleton<HUDManager>.Instance;

    /// <summary>Shows or hides the HUD's panel, in a scene that has one.</summary>
    public static void SetVisible(bool visible)
    {
        if (PanelManager.InstanceOrNull is not { } panels || !panels.DoesScreenExist(PanelID.GameHUD))
            return;

        if (visible)
            panels.EnableScreen(PanelID.GameHUD);
        else
            panels.DisableScreen(PanelID.GameHUD);
    }

    public void ShowProgress() => gameProgressBar.Owner.SetActive(true);

    public void HideProgress() => gameProgressBar.Owner.SetActive(false);

    public void SetProgressBar(float progress) => gameProgressBar.Value = progress;

    public void SetPauseButtonVisible(bool visible) => pauseButtonHierarchy.SetActive(visible);

    public void SetPaused(bool paused) => GameStateManager.Instance.SetPaused(paused);

    protected override void OnCreate() => SceneSingleton.Claim(this);
}
