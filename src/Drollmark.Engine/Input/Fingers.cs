/*
 * Matches the positions placed since the last step, by id, with the touches still held, so fingers
 * must be placed before Step is called.
 */
namespace Drollmark.Engine;

/// <summary>Turns "this finger is here now" into a touch list with phases. A finger not placed in a step is lifted.</summary>
internal sealed class Fingers
{
    private readonly List<(int Id, Vector2 Position)> placed = [];

    public List<Touch> Touches { get; } = [];

    public void Place(int id, Vector2 position) => placed.Add((id, position));

    public void Step()
    {
        // Ended touches stay listed for one step and go before the matching, so a finger placed
        // again then begins anew.
        Touches.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Follow(Touches[i]);
        foreach (var (id, position) in placed)
            Touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
        placed.Clear();
    }

    private Touch Follow(Touch touch)
    {
        for (var i = 0; i < placed.Count; i++)
        {
            var (id, position) = placed[i];
            if (id != touch.FingerId)
                continue;
            // Taken out, so that only new fingers are left for Step to begin.
            placed.RemoveAt(i);
            return new Touch(id, position, position - touch.Position, position == touch.Position ? TouchPhase.Stationary : TouchPhase.Moved);
        }

        return touch with { Delta = Vector2.Zero, Phase = TouchPhase.Ended };
    }
}
