using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>How one glyph is moved and turned from its place on the line.</summary>
public readonly record struct GlyphPose(Vector2 Offset, float Angle = 0);

/// <summary>Text in its object's <see cref="Box"/>. It wraps and shrinks to fit; a box without size sets no limit.</summary>
public sealed class Label : Renderer
{
    // From the middle of a line down to its baseline, in font sizes.
    private const float BaselineDrop = 0.37f;

    private (LayoutInputs Inputs, TextLayout Result)? layout;
    private (PictureInputs Inputs, Picture Result)? picture;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 32;

    /// <summary>The share of <see cref="FontSize"/> to which it may shrink; 1 for none.</summary>
    public float LeastScale { get; set; } = 0.5f;

    public bool Wraps { get; set; } = true;

    /// <summary>(0, 1) is top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public Colour Colour { get; set; } = Colour.Black;

    public Colour Outline { get; set; }

    /// <summary>In font sizes.</summary>
    public float OutlineWidth { get; set; } = 0.11f;

    /// <summary>Poses each glyph by its place across the text, from 0 to 1. Set a new function to have it asked again.</summary>
    public Func<float, GlyphPose>? PlaceGlyph { get; set; }

    /// <summary>What the text takes up as it is laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The text as it is broken into lines now.</summary>
    public IEnumerable<string> Lines => Layout.Lines.Select(line => string.Concat(line.Select(glyph => glyph.Character.ToString())));

    /// <summary>It does not fit its box even at its least size.</summary>
    public bool Overflows => !Layout.Fits;

    public override Rect LocalBounds => Owner.Require<Box>().Rect;

    private TextLayout Layout
    {
        get
        {
            var inputs = new LayoutInputs(Text, LocalBounds.Size, FontSize, LeastScale, Wraps);
            if (layout?.Inputs != inputs)
                layout = (inputs, new TextLayout(Text, inputs.Room, FontSize, Math.Max(1, FontSize * LeastScale), Wraps));
            return layout.Value.Result;
        }
    }

    private protected override void OnAttach() => Owner.GetOrAdd<Box>();

    internal override void Draw(Brush brush)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var inputs = new PictureInputs(Layout, Alignment, Colour, Outline, OutlineWidth, PlaceGlyph);
        if (picture?.Inputs != inputs)
            picture = (inputs, Picture.Record(Record));
        var rect = LocalBounds;
        var topLeft = rect.Min + ((rect.Size - TextSize) * Alignment) + new Vector2(0, TextSize.Y);
        brush.Draw(picture.Value.Result, Matrix3x2.CreateTranslation(topLeft));
    }

    // Glyph by glyph, and all outlines first, so that no outline cuts into its neighbour.
    private void Record(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth * Glyphs.Size };
        foreach (var (colour, isOutline) in (ReadOnlySpan<(Colour, bool)>)[(Outline, true), (Colour, false)])
        {
            (paint.Color, paint.IsStroke) = (colour.ToSkia(), isOutline);
            foreach (var (outline, placement) in colour.A > 0 ? PlacedGlyphs() : [])
            {
                canvas.SetMatrix(placement.ToSkia());
                canvas.DrawPath(outline, paint);
            }
        }
    }

    private IEnumerable<(SKPath Outline, Matrix3x2 Placement)> PlacedGlyphs()
    {
        var text = Layout;
        foreach (var (row, line) in text.Lines.Index())
        {
            var x = (text.Size.X - (TextLayout.WidthOf(line) * text.Scale)) * Alignment.X;
            var baseline = (((row + 0.5f) * TextLayout.LineHeight) + BaselineDrop) * text.FontSize;
            foreach (var glyph in line)
            {
                var middle = x + (glyph.Advance * text.Scale / 2);
                x += glyph.Advance * text.Scale;
                var pose = PlaceGlyph?.Invoke(middle / text.Size.X) ?? default;
                var placement = Matrix3x2.CreateTranslation(-glyph.Advance / 2, 0) * Matrix3x2.CreateScale(text.Scale)
                    * Matrix3x2.CreateRotation(-pose.Angle * Maths.DegToRad) * Matrix3x2.CreateTranslation(middle + pose.Offset.X, baseline - pose.Offset.Y);
                if (glyph.Outline is not null)
                    yield return (glyph.Outline, placement);
            }
        }
    }

    private readonly record struct LayoutInputs(string Text, Vector2 Room, float FontSize, float LeastScale, bool Wraps);

    private readonly record struct PictureInputs(
        TextLayout Layout, Vector2 Alignment, Colour Colour, Colour Outline, float OutlineWidth, Func<float, GlyphPose>? PlaceGlyph);
}
