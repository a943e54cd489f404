namespace Drollmark.Game.Art;

/// <summary>The ring that closes on a character and is tapped once it has.</summary>
public static class Rings
{
    private const int OverTheCast = 400;
    private const int Segments = 40;

    /// <summary>
    /// A <see cref="KumbayaIndicator"/> about a point of the stage, usually a character's middle. A dashed mark shows where the ring closes
    /// to, stars wink on the mark while it may be tapped, and a tap anywhere on the mark counts. Each minigame hides it in its set-up.
    /// </summary>
    public static KumbayaIndicator Ring(this Stage stage, Vector2 at, float inner = 0.9f, float outer = 2.4f, Colour? colour = null)
    {
        var ring = stage.Root.AddChild("Ring").At(at).Ordered(OverTheCast);
        ring.Add(new CircleCollider2D { Radius = inner * 1.2f });
        ring.Add(new LineRenderer { Width = 0.16f, Colour = colour ?? Palette.Gold, Outline = Palette.Ink, OutlineWidth = 0.05f });

        var mark = ring.AddChild("Mark");
        var dashes = mark.Add(new LineRenderer
        {
            UsesWorldSpace = false,
            Width = 0.07f,
            Colour = Palette.Cream,
            Outline = Palette.Ink,
            Dash = new(0.22f, 0.14f),
        });
        KumbayaIndicator.GetCirclePoints(dashes.Points, Segments, inner, Vector3.Zero);
        var sparkles = mark.AddChild("Sparkles");
        for (var i = 0; i < 4; i++)
            sparkles.Place(Effects.Art["star"]).At(Maths.Direction(45 + (90 * i)) * inner).Scaled(0.55f).Spinning(i % 2 == 0 ? 120 : -120);

        var indicator = ring.Add(new KumbayaIndicator
        {
            animator = mark.Add<Animator>(),
            sparkles = sparkles,
            innerRadius = inner,
            outerRadius = outer,
            touchCamera = stage.TouchCamera,
        });
        indicator.animator.State("Waiting", new Clip(0).Scale(mark, (0, 1)).Fade(mark, (0, 1))).When("Tapped", "Tapped");
        indicator.animator.State("Tapped", new Clip(0.3f).Burst(0, mark, Effects.Stars, 0.8f)
            .Scale(mark, (0, 1), (0.3f, 1.5f, Ease.Out)).Fade(mark, (0, 1), (0.3f, 0)).AtEnd(indicator.TapAnimOver));
        return indicator;
    }
}
