namespace Drollmark.Game.GameFlow;

/// <summary>Shows the round manager's view again whenever no screen covers it.</summary>
public sealed class EnableMinigameHack : Component
{
    private static bool IsCovered =>
        IsUp(PanelID.Faster) || IsUp(PanelID.GameOver) || IsUp(PanelID.Syncing)
        || GameAccessors.Instance?.GameInterstitial.Owner.IsActive == true
        // A transition scene, whether the safety pledge or the loading screen, is in front for as long as its travel lasts.
        || GameStateManager.Instance.TravelRequest is not null;

    protected override void OnFrame()
    {
        if (!IsCovered)
            MinigameManager.InstanceOrNull?.Show();
    }

    private static bool IsUp(PanelID id) => PanelManager.Instance.IsScreenEnabled(id);
}
