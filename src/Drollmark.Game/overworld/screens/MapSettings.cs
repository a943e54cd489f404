namespace Drollmark.Game.Overworld;

/// <summary>The settings panel's kids-mode switch and its link to the videos.</summary>
public sealed class MapSettings : Component
{
    public void ToggleKidsMode()
    {
        var kids = !SaveState.GetBool(SaveState.kIsKidsMode);
        SaveState.Save(SaveState.kIsKidsMode, kids);
        SaveState.Flush();

        DisableIfKidsMode.OnKidsModeModified();
        DisableIfNoAds.OnAdsFreeModeModified();
        MapController.Instance?.RefreshKidsModeThings();
        Observers.game.Dispatch(new GameObserver.ToggleKidsMode(kids));

        // A map that was entered in kids mode has never shown the counter's panel.
        if (!kids)
            PanelManager.Instance.EnableScreen(PanelID.Inventory);
    }

    public void SettingsVideosPressed()
    {
        if (MapOptions.VideosLink.Length == 0)
        {
            MapController.Instance?.ShowNotice("Settings_NoVideos");
            return;
        }

        App.OpenLink(MapOptions.VideosLink);
        Observers.game.Dispatch(new GameObserver.VisitVideos());
    }
}
