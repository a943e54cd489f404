using RotateDirection = MZ.Minigame.RotatableCircle.RotateDirection;

namespace Drollmark.Game.Art;

/// <summary>Words for things that are turned and slid, and for the arrows, lamps and gauges that go with them.</summary>
public static class Dials
{
    private const int ArcJoints = 8;
    private const float GaugeHeight = 2.9f;

    public static Drawing Art => Drawing.Load("art/staging/dials");

    /// <summary>A dial's hint before play: a nudge anticlockwise and back, within half a second.</summary>
    public static Curve Nudge => new((0.5f, 0), (0.72f, 24), (1, 0));

    /// <summary>Makes an object a dial that can be gripped within a radius, and that clicks as it turns.</summary>
    public static T Dial<T>(this SceneObject thing, T dial, float radius, string sound = "Dial_Turn")
        where T : RotatableCircle
    {
        thing.Add(new CircleCollider2D { Radius = radius });

        // Not the dial's own turning sound, which also plays under a finger that is at rest.
        dial.OnRotatedDelegate += degrees => Audio.PlayUnlessPlaying(Math.Abs(degrees) > 0.1f ? sound : null);
        return thing.Add(dial);
    }

    /// <summary>Makes an object the handle of a straight slider that runs from where it stands. Let go, it stays where it is.</summary>
    public static SplinePather SlidesBy(this SceneObject handle, float x, float y, float gripRadius = 0.7f)
    {
        var track = handle.Parent!;
        handle.Add(new CircleCollider2D { Radius = gripRadius });
        return track.Add(new SplinePather
        {
            pathSpline = track.Add<Spline>().Through(handle.LocalXY, handle.LocalXY + new Vector2(x, y)),
            pathDrager = handle.Add<SplineSlider>(),
            releaseReturnsToStart = false,
            dragSound = "Pop",
            IncrementSound = "Dial_Notch",
            completeSound = "Dial_Done",
            OnDragStartDelegate = () => handle.Bump(),
        });
    }

    /// <summary>Two curved arrows that chase each other the way a dial turns, or rock to and fro if it turns both ways.</summary>
    public static SceneObject TurnHint(this SceneObject parent, float radius, RotateDirection way = RotateDirection.Both)
    {
        var hint = parent.AddChild("TurnHint");
        var arrows = hint.AddChild("Arrows");
        var reach = way == RotateDirection.Both ? 24 : 40;
        foreach (var middle in (ReadOnlySpan<float>)[0, 180])
        {
            var arrow = arrows.AddChild("Arrow").Turned(middle);
            var arc = arrow.Add(new LineRenderer { UsesWorldSpace = false, Width = 0.1f, Colour = Palette.Cream, Outline = Palette.Ink });
            for (var joint = 0f; joint <= ArcJoints; joint++)
                arc.Points.Add((Maths.Direction(Maths.Lerp(-reach, reach, joint / ArcJoints)) * radius).WithZ());
            if (way != RotateDirection.CW)
                arrow.Place(Art["arrowhead"]).At(Maths.Direction(reach) * radius).Turned(reach + 90);
            if (way != RotateDirection.CCW)
                arrow.Place(Art["arrowhead"]).At(Maths.Direction(-reach) * radius).Turned(-reach - 90);
        }

        if (way == RotateDirection.Both)
            arrows.Swaying(14, 1);
        else
            arrows.Spinning(way == RotateDirection.CCW ? 260 : -260);
        return hint;
    }

    /// <summary>The straight fellow of <see cref="TurnHint"/>: outlined, so that it shows on a pale panel too.</summary>
    public static SceneObject SlideHint(this SceneObject parent, float x, float y, float heading = 0) =>
        parent.Place(Art["straight"], x, y).Turned(heading).Bobbing(0.1f, 0.6f, heading);

    /// <summary>A green tick that springs up each time it is shown.</summary>
    public static SceneObject DoneMark(this SceneObject parent, float x = 0, float y = 0) =>
        parent.Place(Art["done"], x, y).PopsIn().Hidden();

    /// <summary>An upright glass gauge, about four units tall, that fills towards a star.</summary>
    public static Slider GlassGauge(this SceneObject parent, float x, float y, Colour colour)
    {
        var gauge = parent.Place(Art["gauge"], x, y);
        var foot = new Vector3(0, -GaugeHeight / 2, 0);
        var liquid = gauge["liquid"].Add(new LineRenderer { UsesWorldSpace = false, Width = 0.34f, Colour = colour });
        liquid.Points.AddRange(foot, foot);
        var slider = gauge.AddChild("Value").Add<Slider>();
        slider.Changed += share =>
        {
            liquid.Points[1] = foot + new Vector3(0, share * GaugeHeight, 0);
            if (share >= 1)
                gauge["star"].Burst(Effects.Stars);
        };
        return slider;
    }

    /// <summary>Takes the controls away, and the hints with them, once there is a result.</summary>
    public static void EndsTouchWithPlay(this Stage stage, params SceneObject[] hints)
    {
        stage.HideOn(MinigameStates.PostGameDelay, hints);
        stage.On(MinigameStates.PostGameDelay, () =>
        {
            stage.TouchCamera.EndCurrentDrag();
            stage.TouchCamera.Enabled = false;
        });
    }

    /// <summary>Keeps turns from being run up before the clock starts. Make the dials slippy, to take a finger already down.</summary>
    public static void StartsTouchWithPlay(this Stage stage)
    {
        stage.TouchCamera.Enabled = false;
        stage.On(MinigameStates.InPlay, () => stage.TouchCamera.Enabled = true);
    }
}
