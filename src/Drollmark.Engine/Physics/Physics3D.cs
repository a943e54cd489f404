/*
 * Casts rays against the running 3D colliders and finds which of them touch. Step gathers the
 * touching pairs in the contact book and then has it report them, with Tell passing each on to a
 * listener. Unlike its 2D counterpart, it pushes nothing apart.
 */
namespace Drollmark.Engine;

public readonly record struct Hit3D(Collider3D Collider, Vector3 Point, float Distance);

/// <summary>Queries over the running 3D colliders.</summary>
public static class Physics3D
{
    private static readonly AppStatic<List<Collider3D>> Running = new(() => []);
    private static readonly AppStatic<ContactBook<Collider3D>> Contacts = new(() => new(Tell));

    internal static List<Collider3D> Colliders => Running.Value;

    public static Hit3D? Raycast(Ray ray, float reach = float.PositiveInfinity, int layers = Physics2D.AllLayers)
    {
        Hit3D? first = null;
        foreach (var collider in Colliders)
        {
            // The limit starts at the reach and shrinks to the nearest hit so far; a hit exactly
            // at the limit is not taken.
            if (Physics2D.IsOn(collider, layers) && collider.Cast(ray) is { } distance && distance < (first?.Distance ?? reach))
                first = new Hit3D(collider, ray.At(distance), distance);
        }

        return first;
    }

    internal static void Step()
    {
        var (colliders, contacts) = (Colliders, Contacts.Value);
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = 0; colliders[i].SeeksContacts && j < colliders.Count; j++)
            {
                // Two seekers meet once, at the lower index, while a collider that does not seek
                // is tested from the seeker's side wherever it stands.
                if ((j > i || !colliders[j].SeeksContacts) && colliders[i].Overlaps(colliders[j]))
                    contacts.Touching(colliders[i], colliders[j]);
            }
        }

        contacts.Report();
    }

    private static void Tell(IContactListener listener, Collider3D own, Collider3D other, ContactPhase phase)
    {
        if (own.IsTrigger || other.IsTrigger)
            listener.OnTrigger3D(other, phase);
        else
            listener.OnCollision3D(other, phase);
    }
}
