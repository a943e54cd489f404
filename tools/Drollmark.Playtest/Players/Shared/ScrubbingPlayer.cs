/*
 * Rubs out what is left of the pictures with one press that is held throughout. Good walks the
 * points Strokes gives for each picture in turn, pressing once the hand has reached the first.
 * Strokes samples a picture only when its turn comes, so each new pass covers just what is still
 * there.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Scrubs to and fro over each picture, a stroke's width at a time, until it is gone.</summary>
[Plays("Water/Water_Whale")]
[Plays("Rio/Rio_Manicure")]
internal sealed class ScrubbingPlayer : Player<MinigameDrawTextureBase>
{
    private const float StrokeSpeed = 1100;
    private const float StrokeOverlap = 0.35f;
    private const int LookEvery = 8;

    protected override IEnumerable<Deed> Good()
    {
        var pressed = false;
        while (true)
        {
            foreach (var point in Game.drawTextures.SelectMany(Strokes))
            {
                yield return Hands.MoveTo(point, StrokeSpeed);
                if (!pressed)
                    yield return Hands.Press();
                pressed = true;
            }

            // Keeps the loop yielding even when nothing is left to rub and the pass gives no
            // points.
            yield return Hands.Wait(Hands.ReactionTime);
        }
    }

    /// <summary>The turning points of a zigzag over what is left of a picture.</summary>
    private static IEnumerable<Vector2> Strokes(DrawTexture surface)
    {
        var texture = surface.sprite.Texture;
        var left = (from x in Enumerable.Range(0, texture.Width / LookEvery)
                    from y in Enumerable.Range(0, texture.Height / LookEvery)
                    where texture[x * LookEvery, y * LookEvery].A > 0
                    select OnScreen(surface.sprite.Bounds.Min) + (new Vector2(x, y) * LookEvery)).ToList();
        // DefaultIfEmpty lets a picture already gone give no strokes, where Max alone would throw.
        var top = left.Select(point => point.Y).DefaultIfEmpty().Max();
        // With a brush 40 high, bands are 26 deep: a point 30 below the top falls in band 1.
        var bands = left.GroupBy(point => (int)((top - point.Y) / (surface.brush.Height * (1 - StrokeOverlap)))).OrderBy(band => band.Key);
        return bands.SelectMany(band =>
        {
            var y = band.Average(point => point.Y);
            Vector2[] ends = [new(band.Min(point => point.X), y), new(band.Max(point => point.X), y)];
            // Odd bands run right to left, so each stroke starts near where the last ended.
            return band.Key % 2 == 0 ? ends : Enumerable.Reverse(ends);
        });
    }
}
