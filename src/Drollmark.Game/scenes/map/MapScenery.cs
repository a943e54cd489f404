namespace Drollmark.Game;

/// <summary>The table, the board with its track, and the small things that move on it.</summary>
internal static class MapScenery
{
    /// <summary>The sorting order of what is above everything that stands on the table.</summary>
    public const int InTheAir = 3000;

    private const int UnderEverything = -1000;

    // One picture, however much is on it, is one layer of tiles to draw.
    private static readonly Lazy<Picture> Still = new(() =>
        Picture.Stack(Railway.Pictures.Prepend(Board["board"].Picture).Select(layer => (layer, Matrix3x2.Identity))));

    /// <summary>What the board shows that never moves: the board and its track, made once for the whole program.</summary>
    public static Picture StillPicture => Still.Value;

    private static Drawing Board => Drawing.Load("scenes/map/board");

    public static void AddTo(SceneObject map, Railway railway, MapNight night)
    {
        night.Darken(map.AddChild("Board").Ordered(UnderEverything).Add(new Sprite { Picture = Still.Value }).Owner);
        night.ShowAtNight(map.Place(Board["lamps"]).Ordered(UnderEverything + 1));
        foreach (var crossing in railway.Places.Where(place => place.IsCrossing))
            night.Dim(AddCrossing(map, crossing));

        var props = map.Place(Board["props"]);
        foreach (var prop in props.Children)
            night.Darken(prop.Ordered(MapLayout.OrderAt(prop.XY.Y)));
        props["windmill/sails"].Spinning(-40);
        props["boat"].Bobbing(0.5f, 14, heading: 0).Swaying(4, 2.4f);
        props["duck"].Bobbing(0.04f, 1.7f).Swaying(6, 2.1f);
        props["top"].Swaying(7, 0.9f);
        night.ShowByDay(props["balloon"].Ordered(InTheAir).Bobbing(0.22f, 6));

        var aliens = map.Place(Board["burrows"]);
        aliens.Add(new OverworldAliens { aliens = [.. aliens.Children.Select(AddAlien)], popOutTimeMin = 1.5f, popOutTimeMax = 4 });
    }

    private static SceneObject AddCrossing(SceneObject map, MapLayout.Place place)
    {
        var foot = place.Position + (Maths.Direction(place.Axis + 90) * 0.5f) + (Maths.Direction(place.Axis) * 0.55f);
        var post = map.Place(OverworldScene.Pieces["crossing"], foot.X, foot.Y).Ordered(MapLayout.OrderAt(foot.Y));
        return post.Playing(Clip.Loop(1.2f).Move(post["lamp"], (0, -0.13f, 0.42f, Ease.Step), (0.6f, 0.13f, 0.42f, Ease.Step)));
    }

    private static SceneObject AddAlien(SceneObject burrow)
    {
        var alien = burrow.Place(OverworldScene.Pieces["alien"], 0, 0).Ordered(MapLayout.OrderAt(burrow.XY.Y)).Hidden();
        return alien.Playing(new Clip(3.4f)
            .Stretch(alien, (0, 0.6f, 0), (0.35f, 1, 1, Ease.Overshoot), (3, 1, 1), (3.4f, 0.6f, 0, Ease.WindUp))
            .Burst(0, alien, Effects.Puff, 0.6f)
            .Shift(alien["pupil"], (0.7f, -0.07f, 0), (1.3f, -0.07f, 0), (1.6f, 0.07f, 0), (2.3f, 0.07f, 0), (2.6f, 0, 0))
            .Swing(alien["arm"], (0.6f, 0), (0.9f, 35), (1.2f, -10), (1.5f, 35), (1.8f, -10), (2.1f, 35), (2.4f, 0))
            .Hide(3.4f, alien));
    }
}
