/*
 * Builds a river map on which a line is drawn from the canoe to one of five villages, and hands
 * its colliders, map lines and line container to MiniGameRioLostTribe. The points in Branches are
 * the single source for the drawn water, its collider, the map lines, the huts and the village
 * markers, so these agree when a point is moved. When the intro begins, the villager and flag go
 * to the hut of the game's chosen target. The win clip sails the canoe along the drawn line; the
 * lose clip asks the game at run time whether time ran out or the line went ashore.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A jungle river that forks five ways, a village at the end of each branch; the map shows which one is calling.</summary>
internal static class LostTribeTemplate
{
    /// <summary>
    /// Also sets the size of the markers, so that they stay within the water.
    /// </summary>
    private const float RiverWidth = 0.9f;

    private static readonly Vector2 Jetty = new(-5.3f, -0.7f);
    private static readonly Vector2 FirstFork = new(-2.6f, -0.5f);
    private static readonly Vector2 SecondFork = new(1, -0.4f);

    // By destination, the way there from the second fork or, for the near ones, from the first.
    private static readonly Vector2[][] Branches =
    [
        [SecondFork, new(2.8f, 1), new(5, 1.3f)],
        [SecondFork, new(0.45f, 1f)],
        [FirstFork, new(-3.3f, 1.5f)],
        [FirstFork, new(-1.4f, -2.4f)],
        [SecondFork, new(3, -1.5f), new(5, -2.3f)],
    ];

    private static Drawing Art => Drawing.Load("minigames/Rio/LostTribe/jungle-river");

    [Resource("Minigames/Rio/Rio_LostTribe")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MiniGameRioLostTribe { TotalGameTime = new(6, 4.5f, 3.5f), PostGameTime = 0.2f, lineSegmentPrefab = Segment });
        var stage = new Stage(game, "Order_LostTribe", Control.Drag);
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["jungle"]);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-4.6f, 1.2f, 1), (-0.6f, 1.1f, 0.8f), (2, 2.1f, 0.7f), (-4.2f, -2.6f, 1.1f), (1.2f, -2.6f, 0.9f), (5.6f, -0.6f, 0.9f)])
            root.Place(Art["palm"], x, y).Scaled(size).Swaying(3, 2.8f);
        root.Place(Art["parrot"], 4.2f, 0).Bobbing(0.06f, 1.4f);

        // The two trunk reaches are listed once and the branches add their own seven, which makes
        // nine in all. Branches therefore start at a fork and not at the jetty.
        var river = new River(RiverWidth, [(Jetty, FirstFork), (FirstFork, SecondFork), .. Branches.SelectMany(Reaches)]);
        river.Draw(root.AddChild("River"), Colour.Hex(0x5aaed0));
        game.mainPathCollider = root.AddChild("Water").Add(new PolygonCollider2D(river.Outline()));
        List<SceneObject> huts = [];
        foreach (var branch in Branches)
        {
            // The last two points give the direction of the final reach, so a branch needs at
            // least two.
            var (end, before) = (branch[^1], branch[^2]);
            // Branches from the second fork need that fork put in, while the near ones go straight
            // on from the first. The branch's own first point is dropped because it is a fork
            // already in the list.
            game.introPaths = [.. game.introPaths, MapLine(root, [Jetty, FirstFork, .. branch[0] == SecondFork ? [SecondFork] : (Vector2[])[], .. branch[1..]])];
            // The hut stands half a unit beyond the river's end, in the direction of the last
            // reach. The second branch ends at (0.45, 1), so its hut is at about (0.27, 1.42).
            huts.Add(root.Place(Art["hut"]).At(end + ((end - before).Normalised * 0.5f) - new Vector2(0, 0.05f)).Scaled(0.9f));
            // Paths, huts and markers are added in the same pass and so share one index per
            // village; the intro relies on this.
            game.destPosColliders = [.. game.destPosColliders, Marker(root, "Village", end)];
        }

        game.segmentsParentContainer = root.AddChild("Line");
        var canoe = Marker(root, "Canoe", Jetty);
        var paddler = canoe.Toy(CharacterType.Radio, 0.05f, -0.18f, 0.45f).Act(Mood.Idle, Move.Sit);
        canoe.Place(Art["canoe"], 0, 0).Bobbing(0.03f, 1.6f);
        // One object serves as the place to start the line and as the boat that the end clips
        // move.
        game.startPosCollider = canoe;
        root.Place(Art["fronds"]).Ordered(30);

        var villager = root.Toy(CharacterType.Pepper, 0, 0, 0.42f).Act(Mood.Worry, Move.Reach);
        var flag = root.Place(Art["flag"]).Swaying(8, 1);
        stage.On(MinigameStates.ShowingIntro, () =>
        {
            // The game must have chosen its target by now: for a marker that is not in the array
            // the index would be -1 and the lookup would throw.
            var hut = huts[Array.IndexOf(game.destPosColliders, game.targetDestPos)];
            villager.Owner.At(hut.LocalXY + new Vector2(-0.55f, -0.05f));
            flag.At(hut.LocalXY + new Vector2(0.45f, 0.6f));
        });
        stage.OnTap(() =>
        {
            // A tap that the game took as the start of a line nudges the canoe; one elsewhere gets
            // a ring.
            if (game.isTouchedDown)
                canoe.Bump(0.1f);
            else
                stage.RingAtFinger();
        });
        stage.On(MinigameStates.Fail, () =>
        {
            // Without a held pointer there is no finger position to mark.
            if (Input.PointerHeld)
                stage.RingAtFinger();
        });

        stage.Intro(new Clip(0.8f).Sound(0, "LostTribe_Drums").Act(0, villager, Mood.Alarm, Move.Jump).Act(0.6f, villager, Mood.Worry, Move.Reach));
        // The canoe takes one second to sail, so the drums, dance and confetti are set to start at
        // 1.
        stage.Win(new Clip(1.6f)
            .During(0, 1, along => canoe.XY = AlongLine(game.spawnedLineSegments, along, canoe.XY), Ease.Smooth)
            .Sound(0, "LostTribe_Paddle").Act(0, paddler, Mood.Cheer, Move.Sit).Sound(1, "LostTribe_Drums")
            .Act(1, villager, Mood.Cheer, Move.Dance).Burst(1, villager.Owner, Effects.Confetti));
        // Over where the line ran ashore; or, when the time is up, the village gives up waiting and hauls its flag down.
        stage.Lose(new Clip(1.6f)
            .At(0, () => Audio.Play(game.RanOutOfTime() ? "LostTribe_Sigh" : "LostTribe_Capsize"))
            .Act(0, paddler, Mood.Alarm, Move.Sit)
            .During(0, 0.6f, over => canoe.LocalAngle = game.RanOutOfTime() ? 12 * MathF.Sin(over * 4 * MathF.PI) * (1 - over) : 175 * over * over)
            .At(0.6f, () =>
            {
                // Only a line that ran ashore capsizes the boat: it has turned by 175 degrees at
                // 0.6, when this splash is due. When time is up it just rocks twice, up to 12
                // degrees and dying away, and stays afloat.
                if (game.RanOutOfTime())
                    return;
                canoe.Burst(Effects.Splash);
                Audio.Play("Splash");
                paddler.Break();
            })
            .Act(0.7f, villager, Mood.Worry, Move.Stand).At(1, () => villager.Act(game.RanOutOfTime() ? Mood.Broken : Mood.Alarm))
            .During(0.5f, 1.1f, down =>
            {
                // The flag fades only when time is up; after a capsize it stays.
                if (game.RanOutOfTime())
                    flag.Opacity = 1 - down;
            }, Ease.In));
    }

    /// <summary>
    /// Pairs each point with the next one, so three points give two reaches.
    /// </summary>
    private static IEnumerable<(Vector2, Vector2)> Reaches(Vector2[] branch) => branch.Zip(branch[1..]);

    /// <summary>
    /// Given to the game as lineSegmentPrefab, to fill in one piece of the drawn line.
    /// </summary>
    private static void Segment(SceneObject segment) => segment.Place(Art["stroke"]);

    /// <summary>A dashed line along the river to one village, as on a map.</summary>
    private static SceneObject MapLine(SceneObject root, Vector2[] points)
    {
        var line = root.AddChild("MapLine").Add(new LineRenderer
        {
            UsesWorldSpace = false,
            Width = 0.08f,
            Colour = Palette.Gold,
            Outline = Palette.Ink,
            OutlineWidth = 0.02f,
            Dash = new(0.16f, 0.12f),
        });
        line.Points.AddRange(points.Select(point => point.WithZ()));
        return line.Owner;
    }

    /// <summary>Something to press on, in front of the water so that the press finds it first.</summary>
    private static SceneObject Marker(SceneObject root, string name, Vector2 at)
    {
        var marker = root.AddChild(name).At(at);
        marker.LocalPosition = marker.LocalPosition with { Z = -0.1f };
        // The radius is 0.9 * 0.45 = 0.405, a little under half the river's width.
        marker.Add(new CircleCollider2D { Radius = RiverWidth * 0.45f });
        return marker;
    }

    /// <summary>
    /// Picks a whole segment and does not blend between them: with 20 segments a share of 0.5 gives
    /// index 10, and a share of 1 is held to 19. With no line the fallback is returned, which
    /// leaves the canoe where it is.
    /// </summary>
    private static Vector2 AlongLine(List<SceneObject> line, float share, Vector2 otherwise) =>
        line.Count == 0 ? otherwise : line[Math.Min((int)(share * line.Count), line.Count - 1)].XY;
}
