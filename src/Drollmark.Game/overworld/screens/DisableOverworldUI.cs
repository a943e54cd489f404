namespace Drollmark.Game.Overworld;

/// <summary>Keeps the map's HUD off while the screen that it is on covers the map.</summary>
public sealed class DisableOverworldUI : Component
{
    private const int kFramesBetweenChecks = 8;

    protected override void OnFrame()
    {
        // A screen that is on its way out has just brought the HUD back on purpose.
        if (Time.FrameCount % kFramesBetweenChecks != 0 || Owner.GetInParents<Panel>() is { IsClosing: true })
            return;
        if (PanelManager.Instance.IsScreenEnabled(PanelID.MapHUD))
            PanelManager.Instance.TurnOffScreenImmediately(PanelID.MapHUD);
    }
}
