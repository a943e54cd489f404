namespace Drollmark.Playtest;

/// <summary>Gets about the map with the mouse alone.</summary>
public static class MapTravel
{
    private const int StepsPerDrag = 10;
    private const int MostDrags = 12;

    // Longer than the frames that a drag's momentum is taken from.
    private const float HoldStill = 0.2f;

    // Where the HUD covers nothing.
    private static readonly Rect Clear = Rect.Around(Screen.Centre, new Vector2(980, 460));

    /// <summary>The map is showing, the train stands, and clicks reach the stations.</summary>
    public static bool IsMapReady =>
        OverworldLogic.Instance is { IsInitialTrainMove: false, CameraTouch.IsRunning: true, Train.Travelling: false };

    public static OverworldStation Station(StationType type) =>
        OverworldLogic.Instance!.NodeMap.TrainStations.Single(station => station.StationType == type);

    /// <summary>Ends with the train at the station and its popup opening. A safety stop on the way is played to win.</summary>
    /// <param name="atSafetyStop">Runs as a safety stop begins, before its choice is made.</param>
    public static void GoToStation(this GameRig rig, StationType type, Action? atSafetyStop = null)
    {
        rig.WaitUntil(() => IsMapReady);
        var (map, station) = (OverworldLogic.Instance!, Station(type));
        rig.ClickOnMap(station.Owner.Position);
        var popup = type == StationType.VonkestOfTheVonk ? PanelID.KRAWPopup : PanelID.MinigamePopup;
        while (true)
        {
            rig.WaitUntil(() => PanelManager.Instance.IsScreenEnabled(popup) || !map.MapRoot.IsActive, what: $"the train to reach {type}");
            if (map.MapRoot.IsActive)
                return;
            atSafetyStop?.Invoke();
            rig.PlaySafetyStop();
        }
    }

    /// <summary>Drags the map until a world point is in the clear, and clicks it.</summary>
    public static void ClickOnMap(this GameRig rig, Vector3 point)
    {
        for (var drags = 0; drags < MostDrags && !Clear.Contains(OnScreen()); drags++)
            rig.DragMap((Screen.Centre - OnScreen()).ClampLength(Clear.Height));
        rig.Click(OnScreen());

        Vector2 OnScreen() => Camera.Main!.WorldToScreen(point).XY;
    }

    /// <summary>Slides the map by some screen pixels, and stops before letting go, so that it does not glide on.</summary>
    public static void DragMap(this GameRig rig, Vector2 by)
    {
        var (mouse, from) = (rig.App.Input, Screen.Centre - (by / 2));
        mouse.MoveMouse(from);
        mouse.SetButton(MouseButton.Left, true);
        for (var step = 0; step <= StepsPerDrag; step++)
        {
            mouse.MoveMouse(from + (by * step / StepsPerDrag));
            rig.Step();
        }

        rig.Wait(HoldStill);
        mouse.SetButton(MouseButton.Left, false);
        rig.Wait(HoldStill);
    }

    /// <summary>Takes the first choice, plays it, and clicks through the bonus until the map is back.</summary>
    public static void PlaySafetyStop(this GameRig rig, Skill skill = Skill.Good)
    {
        var map = OverworldLogic.Instance!;
        if (map.safetyGameSelectionPrompt is { IsShowing: true } prompt)
            rig.Click(prompt.selectionContainers[0].Owner.GetInChildren<Button>()!.Owner.Name);
        rig.PlayMinigame(skill);
        rig.WaitThroughAdverts(() => map.MapRoot.IsActive || GameRig.ReachableButtons.Any());
        if (!map.MapRoot.IsActive)
            rig.Click(GameRig.ReachableButtons.First().Owner.Name);
        rig.WaitUntil(() => map.MapRoot.IsActive);
    }
}
