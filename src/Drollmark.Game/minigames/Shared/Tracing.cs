namespace Drollmark.Game.Minigames;

/// <summary>How a traced route looks: a band of some width with an ink edge, the marker dragged along it, and the marks it leaves.</summary>
/// <param name="Width">Of the band, in world units; the area that the finger must keep to is the band itself.</param>
/// <param name="Handle">Drawn about the point of the route that the marker has reached; none where the template puts an actor there.</param>
/// <param name="Mark">Left behind every <paramref name="MarkEvery"/> units, turned along the route and to either side of it in turn.</param>
/// <param name="DragSound">Plays, looping, while the marker is dragged.</param>
public sealed record RouteLook(float Width, Colour Band, Part? Handle, Part Mark, float MarkEvery, string DragSound, float MarkSide = 0.12f, float HandleScale = 1);

/// <summary>Words for the minigames in which a finger drags a marker along a route without leaving it.</summary>
public static class Tracing
{
    private const float SampleEvery = 0.1f;
    private const int CapCorners = 6;
    private const float InkWidth = 0.04f;

    /// <summary>
    /// A route through local points of <paramref name="parent"/>: its band, the area of the band, a handle that grips a little inside it,
    /// and the trail that its animator's state "Footprints" lays from the start to wherever it is played.
    /// </summary>
    public static DrawPathDifficultyData Route(this SceneObject parent, string name, RouteLook look, params Vector2[] points)
    {
        var root = parent.AddChild(name);
        var path = root.AddChild("Path");
        var spline = path.Add<Spline>().Through(points);
        var count = Math.Max((int)(spline.Length / SampleEvery), 2);
        var (middle, sides) = (new Vector2[count + 1], new Vector2[count + 1]);
        for (var i = 0; i <= count; i++)
        {
            var t = (float)i / count;
            middle[i] = root.ToLocal(spline.PositionAt(t)).XY;
            var along = root.ToLocal(spline.PositionAt(t) + spline.TangentAt(t)).XY - root.ToLocal(spline.PositionAt(t)).XY;
            sides[i] = new Vector2(-along.Y, along.X).Normalised;
        }

        var band = root.AddChild("Band").Add(new LineRenderer
        {
            UsesWorldSpace = false,
            Width = look.Width,
            Colour = look.Band,
            Outline = Palette.Ink,
            OutlineWidth = InkWidth,
        });
        band.Points.AddRange(middle.Select(point => point.WithZ()));
        var area = root.AddChild("Area").Add(new PolygonCollider2D(Corridor(middle, sides, look.Width / 2)) { IsTrigger = true });

        var trail = Trail(root, look, spline);
        var handle = path.AddChild("Handle").Add(new CircleCollider2D { Radius = look.Width * 0.45f }).Owner;
        if (look.Handle is { } drawn)
            handle.Place(drawn, 0, 0).Scaled(look.HandleScale);
        var pather = path.Add(new SplinePather
        {
            pathSpline = spline,
            pathDrager = handle.Add<SplineSlider>(),
            dragSound = look.DragSound,
            OnDragStartDelegate = () =>
            {
                handle.Bump();
                handle["Hint"].SetActive(false);
            },
        });
        var heading = spline.TangentAt(0).XY;
        handle.Hint(heading.X * 0.8f, heading.Y * 0.8f, MathF.Atan2(heading.Y, heading.X) * Maths.RadToDeg);
        path.SetSiblingIndex(root.Children.Count - 1);
        var animator = root.Add<Animator>();
        animator.State("Footprints", new Clip(1).During(0, 1, share =>
        {
            for (var i = 0; i < trail.Count; i++)
                trail[i].Mark.SetActive(trail[i].At <= share);
        }));
        return new DrawPathDifficultyData(root, pather, animator, area);
    }

    /// <summary>A toy that stands on a route's handle, walks while it is dragged and worries when it is let go.</summary>
    public static Toy Walker(this DrawPathDifficultyData route, CharacterType who, float scale = 0.48f)
    {
        var walker = route.DrawPath.PathSlider.Owner.Toy(who, 0, -0.35f, scale).Act(Mood.Idle);
        route.DrawPath.OnDragStartDelegate += () => walker.Act(Mood.Strain, Move.Walk);
        route.DrawPath.OnDragEndDelegate += () => walker.Act(Mood.Worry);
        return walker;
    }

    /// <summary>Of things made for the easy, the medium and the hard route in turn, the one for the route in play.</summary>
    public static T OfChosenRoute<T>(this MinigameDrawPathBase game, IReadOnlyList<T> perRoute) =>
        perRoute[game.selectedPathData == game.drawPathEasy ? 0 : game.selectedPathData == game.drawPathMedium ? 1 : 2];

    /// <summary>Takes touch for play only, and rings a press that misses the handle and the spot where the finger left the route.</summary>
    public static void Traces(this Stage stage, MinigameDrawPathBase game)
    {
        game.touchCamera = stage.TouchCamera;
        stage.StartsTouchWithPlay();
        stage.EndsTouchWithPlay();
        stage.OnTap(() =>
        {
            if (game.state == MinigameStates.InPlay && game.selectedPathData.DrawPath.PathSlider.DragCollider?.Contains(stage.FingerInWorld()) != true)
                stage.RingAtFinger();
        });
        stage.On(MinigameStates.Fail, () =>
        {
            if (!game.RanOutOfTime())
                stage.RingAtFinger();
        });
    }

    /// <summary>The band as one outline: down one side, round the far end, back up the other side and round the start.</summary>
    private static Vector2[] Corridor(Vector2[] middle, Vector2[] sides, float halfWidth)
    {
        List<Vector2> outline = [];
        for (var i = 0; i < middle.Length; i++)
            outline.Add(middle[i] + (sides[i] * halfWidth));
        Cap(middle[^1], sides[^1]);
        for (var i = middle.Length - 1; i >= 0; i--)
            outline.Add(middle[i] - (sides[i] * halfWidth));
        Cap(middle[0], -sides[0]);
        return [.. outline];

        void Cap(Vector2 end, Vector2 from)
        {
            var start = MathF.Atan2(from.Y, from.X);
            for (var corner = 1; corner < CapCorners; corner++)
            {
                var angle = start - (MathF.PI * corner / CapCorners);
                outline.Add(end + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * halfWidth));
            }
        }
    }

    private static List<(SceneObject Mark, float At)> Trail(SceneObject root, RouteLook look, Spline spline)
    {
        var marks = root.AddChild("Trail");
        List<(SceneObject, float)> trail = [];
        var count = (int)(spline.Length / look.MarkEvery);
        for (var i = 1; i <= count; i++)
        {
            var t = i * look.MarkEvery / spline.Length;
            var (at, along) = (root.ToLocal(spline.PositionAt(t)).XY, spline.TangentAt(t).XY);
            var side = new Vector2(-along.Y, along.X) * (i % 2 == 0 ? look.MarkSide : -look.MarkSide);
            var mark = marks.Place(look.Mark).At(at + side).Turned(MathF.Atan2(along.Y, along.X) * Maths.RadToDeg).Hidden();
            trail.Add((mark, t));
        }

        return trail;
    }
}
