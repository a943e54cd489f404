namespace Drollmark.Game;

/// <summary>A solid toy seen from any side: thin slices, drawn from above, are turned together and piled up the screen.</summary>
internal sealed class SlicedModel
{
    private const int Headings = 60;
    private const float SliceHeight = 1;
    private const float Foreshortening = 0.85f;
    private const float Overlap = 1;
    private const float Rim = 3.5f;
    private const float Resolution = 1.25f;

    private readonly Lazy<Picture>[] views;

    public SlicedModel(params Solid[] solids)
    {
        views = [.. Enumerable.Range(0, Headings).Select(view => new Lazy<Picture>(() => Pile(solids, view * 360f / Headings)))];

        // Made ahead, since a model that rounds a bend needs a new view in nearly every frame.
        Task.Run(() => Array.ForEach(views, view => _ = view.Value));
    }

    /// <summary>Which way a solid's slices narrow towards its top and bottom.</summary>
    public enum Form
    {
        Block,
        Wheel,
        Barrel,
    }

    public Picture Facing(float degrees) => views[Maths.RoundToInt(Maths.Repeat(degrees, 360) / 360 * Headings) % Headings].Value;

    /// <summary>Where a point of the model shows, in art pixels from its pivot.</summary>
    public static Vector2 PointOf(Vector2 plan, float height, float degrees) => Vector2.Transform(plan, View(degrees, height));

    private static Matrix3x2 View(float degrees, float height) =>
        Matrix3x2.CreateRotation(degrees * Maths.DegToRad) * Matrix3x2.CreateScale(1, Foreshortening)
            * Matrix3x2.CreateTranslation(0, height);

    private static Picture Pile(Solid[] solids, float degrees) => Picture.Rimmed(
        from level in Enumerable.Range(0, (int)(solids.Max(solid => solid.Top) / SliceHeight) + 1)
        let height = level * SliceHeight
        from solid in solids
        where height >= solid.Bottom && height <= solid.Top + Overlap
        select (solid.Slice.Picture, solid.SliceAt(height) * View(degrees, height)),
        Palette.Ink,
        Rim,
        Resolution);

    /// <summary>One slice, repeated between two heights, at a distance along the model.</summary>
    public readonly record struct Solid(Part Slice, float Bottom, float Top, float Along = 0, Form Form = Form.Block)
    {
        public Matrix3x2 SliceAt(float height)
        {
            var fromMiddle = (height - ((Bottom + Top) / 2)) / (((Top - Bottom) / 2) + (2 * Overlap));
            var chord = MathF.Sqrt(1 - (fromMiddle * fromMiddle));
            return Matrix3x2.CreateScale(Form == Form.Wheel ? chord : 1, Form == Form.Barrel ? chord : 1)
                * Matrix3x2.CreateTranslation(Along, 0);
        }
    }
}
