namespace Drollmark.Game;

/// <summary>The game's home: a model railway on a table.</summary>
internal static class OverworldScene
{
    private const int MostSafetyChoices = 2;

    public static Drawing Pieces => Drawing.Load("scenes/map/pieces");

    [Scene(SceneNames.Overworld)]
    private static void Build(SceneObject root)
    {
        // First, since the train, the stations and the night all look for it as they are created.
        var logic = root.AddChild("OverworldLogic").Add(new OverworldLogic
        {
            offerSafetyGameChoice = true,
            safetyGameSelectionCount = Math.Min(MostSafetyChoices, Defs.minigames.GetMinigames(MinigameType.Train).Count),
        });

        // All that is left to see while the map is put away for a safety stop.
        root.AddChild("BareTable").Add(new Camera { Priority = -1, Layers = 0, Background = Palette.Teal });

        // The train is put away with it, so that it cannot arrive, and open a popup, over the count of the bonus.
        var map = logic.mapRoot = root.AddChild("Map");
        map.Add<EffectsHome>();
        var night = new MapNight();
        var railway = new Railway(map);
        logic.nodeMap = railway.Map;
        logic.train = MapTrain.AddTo(map, railway.NodeAt(MapLayout.CastleCrossing), railway.NodeAt(MapLayout.Extreme));
        logic.mapCamera = MapCamera.AddTo(map);
        MapScenery.AddTo(map, railway, night);
        MapStations.AddTo(map, railway, night);
        MapCast.AddTo(map, logic.train);
        night.AddTo(map);
        MapInterface.AddTo(root);
    }

    [Resource(OverworldLogic.kBackgroundPath)]
    private static void Backdrop(SceneObject root)
    {
        root.Add(Box.Filling()).BlocksClicks = true;
        root.Diorama().Place(Pieces["playmat"]);
        root.SetSiblingIndex(0);
    }
}
