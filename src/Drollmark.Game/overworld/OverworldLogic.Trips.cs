/*
 * Carries a trip from the order to the arrival. SetTrainDestination locks the stations, sends the
 * train, marks the goal and picks a safety node. TrainPassedNode then tells an arrival from a
 * safety stop, and Arrive unlocks the stations and opens the popup that suits the station.
 */
namespace Drollmark.Game.Overworld;

// Sending the train to a station, and what happens when it gets there.
public sealed partial class OverworldLogic
{
    /// <summary>Until the train's first arrival: no popup opens, the camera stays, and there is no safety stop.</summary>
    public bool IsInitialTrainMove { get; private set; } = true;

    /// <summary>Where the train was last sent.</summary>
    public OverworldStation? lastStationDestination { get; private set; }

    public static void SetTrainDestination(Node node) => Instance?.SendTrainTo(node);

    public static void TrainPassedNode(Node node)
    {
        if (Instance is not { } map)
            return;
        // The target is tested first, so a safety node that is also the target counts as an
        // arrival and makes no stop.
        if (node == map.train.Target)
            map.Arrive(node.Owner.Get<OverworldStation>());
        else if (node == map.SafetyGameNode && !map.IsInitialTrainMove)
            map.MakeSafetyStop();
    }

    public static void PauseTrain() => Instance?.train.Stop();

    public static void ResumeTrain() => Instance?.train.Resume();

    public void SetStationsInteractable(bool interactable)
    {
        foreach (var station in nodeMap.TrainStations)
            station.Interactable = interactable;
    }

    private void SendTrainTo(Node node)
    {
        SetStationsInteractable(false);
        if (!train.SetDestination(node))
            return;
        if (node.Owner.Get<OverworldStation>() is { } station)
            MarkDestination(station);
        if (!IsInitialTrainMove)
            TrackTrain(PinchZoomTracking.TrackingType.Both);
        // Reads the train's NodeList, so it has to follow SetDestination.
        AddSafetyNodeToPath();
    }

    private void MarkDestination(OverworldStation station)
    {
        station.SetActiveGeoPin(true);
        // When the train is sent to the same station again, its pin must stay on.
        if (lastStationDestination != station)
            lastStationDestination?.SetActiveGeoPin(false);
        lastStationDestination = station;
        if (station.StationType != StationType.VonkestOfTheVonk)
            MapController.Instance?.minigamePopup.SetStationType(station.StationType);
    }

    private void Arrive(OverworldStation? station)
    {
        SetStationsInteractable(true);
        if (station is not null && !IsInitialTrainMove)
        {
            if (station.StationType == StationType.VonkestOfTheVonk)
                MapController.Instance?.krawPopup.Show();
            else
                MapController.Instance?.minigamePopup.Show();
            ZoomCameraOut();
            // Tracking of type Both would pull the zoom back in and undo ZoomCameraOut.
            StopCameraTracking();
        }

        // Cleared last, since the test above must still see the first arrival as such.
        IsInitialTrainMove = false;
    }
}
