namespace Drollmark.Game.Minigames;

/// <summary>Scenery that goes along with a camera that follows a runner: a still sky, and layers that slide past at their own pace.</summary>
internal static class FollowingScenery
{
    /// <summary>Art pixels across from one repeat of a layer to the next.</summary>
    private const float Period = 1320;

    /// <param name="zoom">How many times the standard view the camera's is.</param>
    /// <param name="layers">From the farthest; a pace of 1 keeps a layer to the ground, less lets it lag behind.</param>
    public static void Add(SceneObject camera, float zoom, Part sky, params (Part Tile, float Pace)[] layers)
    {
        var view = camera.AddChild("View");
        view.LocalPosition = new Vector3(0, 0, -camera.LocalPosition.Z);
        view.Place(sky).Scaled(zoom).Ordered(-1000);
        var tiles = Array.ConvertAll(layers, layer => (Tiles: view.Tiles(layer.Tile, Period, 0), layer.Pace));
        foreach (var (layer, _) in tiles)
            layer.Owner.Scaled(zoom).Ordered(-900);
        var period = Period / Sprite.StandardPixelsPerUnit * zoom;
        view.EachFrame(() =>
        {
            foreach (var (layer, pace) in tiles)
                layer.Offset = new Vector2(camera.XY.X * pace / period, 0);
        });
    }
}
