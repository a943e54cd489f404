namespace Drollmark.Game.Minigames;

/// <summary>The arched gauge of the safe-zone minigames. Their scenes act out, straight below it, what it shows.</summary>
internal static class SafeZoneGauge
{
    /// <summary>In the world.</summary>
    public const float Length = 7.6f;

    private const float Height = 1.72f;
    private const float Rise = 0.2f;
    private const float Mercy = 0.025f;
    private const float NotchesAlongTheBar = 24;

    private static Drawing Art => Drawing.Load("minigames/Shared/SafeZone/gauge");

    /// <summary>The world x that lies under a value of the bar.</summary>
    public static float XOf(float value) => (value - 0.5f) * Length;

    /// <summary>0 with the indicator in the middle of the safe zone, 1 at either edge.</summary>
    public static float Danger(this MarshmallowIndicator bar) => Math.Abs(bar.IndicatorValue - bar.Value) / (bar.SafeWidth / 2);

    public static MarshmallowIndicator AddGauge(this Stage stage, ScaledFloat safeWidth)
    {
        var gauge = stage.Root.AddChild("Gauge").At(0, Height).Ordered(500);
        gauge.Add<GradualTilt>();
        gauge.Place(Art["face"], 0, 0);
        var (left, right) = (AddRedBar(gauge, 1), AddRedBar(gauge, -1));
        gauge.Place(Art["rim"], 0, 0);
        var needle = gauge.AddChild("Needle").At(0, Rise);
        var pointer = needle.Place(Art["needle"], 0, 0);
        var arch = Enumerable.Range(-4, 9).Select(i => i / 4f).Select(t => new Vector2(t * Length / 2, Rise * (1 - (2 * t * t))));
        var bar = gauge.Add(new MarshmallowIndicator
        {
            leftRedBar = left,
            rightRedBar = right,
            indicator = gauge.Add(new SplineMovement { slider = needle, spline = gauge.Add<Spline>().Through(arch) }),
            yellowBarWidth = safeWidth,
            failBufferLeft = Mercy,
            failBufferRight = Mercy,
        });

        var notch = (int)(NotchesAlongTheBar / 2);
        gauge.EachFrame(() =>
        {
            var reached = Maths.RoundToInt(bar.IndicatorValue * NotchesAlongTheBar);
            if (reached != notch)
                Audio.Play("SafeZone_Notch")?.Pitch = 0.75f + (bar.IndicatorValue / 2);
            notch = reached;
            pointer.LocalAngle = Maths.Approach(pointer.LocalAngle, 160 * (0.5f + Input.Acceleration.X - bar.IndicatorValue), 20, Time.Delta);
        });
        stage.HideOn(MinigameStates.ShowingOutro, gauge);
        return bar;
    }

    // An image fills from the left, so the right one is its mirror image.
    private static Image AddRedBar(SceneObject gauge, int facing)
    {
        var picture = Art["red"].Picture;
        var pixels = gauge.AddChild("RedBar");
        pixels.LocalScale = new Vector3(facing, 1, Sprite.StandardPixelsPerUnit) / Sprite.StandardPixelsPerUnit;
        var bar = pixels.AddChild("Image").At(picture.Bounds.Centre);
        bar.Add(new Box { Size = picture.Bounds.Size });
        return bar.Add(new Image { Picture = picture });
    }
}
