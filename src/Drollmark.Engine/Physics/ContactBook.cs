/*
 * Gathers a step's touching pairs through Touching, then Report compares them with the pairs of
 * the step before and tells listeners on both sides.
 */
namespace Drollmark.Engine;

/// <summary>Remembers which pairs touched in the last fixed step, to tell entering from staying and leaving.</summary>
internal sealed class ContactBook<T>(Action<IContactListener, T, T, ContactPhase> tell)
    where T : Component
{
    private List<(T A, T B)> before = [];
    private List<(T A, T B)> now = [];

    /// <summary>
    /// Pairs are compared in order, so the same two must come as (a, b) each time; (b, a) would
    /// count as another pair.
    /// </summary>
    public void Touching(T a, T b) => now.Add((a, b));

    public void Report()
    {
        foreach (var pair in before)
        {
            // No exit is told once either side has stopped running.
            if (!now.Contains(pair) && pair.A.IsRunning && pair.B.IsRunning)
                TellBoth(pair.A, pair.B, ContactPhase.Exit);
        }

        foreach (var pair in now)
            TellBoth(pair.A, pair.B, before.Contains(pair) ? ContactPhase.Stay : ContactPhase.Enter);
        (before, now) = (now, before);
        now.Clear();
    }

    private void TellBoth(T a, T b, ContactPhase phase)
    {
        foreach (var (own, other) in (ReadOnlySpan<(T, T)>)[(a, b), (b, a)])
        {
            TellListeners(own.Owner, own, other, phase);
            // A body on an ancestor hears of the contact too; the check keeps a body on the
            // collider's own object from being told twice.
            if (own is Collider2D { Body.Owner: var bodyOwner } && bodyOwner != own.Owner)
                TellListeners(bodyOwner, own, other, phase);
        }
    }

    private void TellListeners(SceneObject target, T own, T other, ContactPhase phase)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is IContactListener listener and Component { IsRunning: true })
                    tell(listener, own, other, phase);
            }
            catch (Exception exception)
            {
                // One listener's failure is logged and does not keep the others from being told.
                Log.Exception(exception, target);
            }
        }
    }
}
