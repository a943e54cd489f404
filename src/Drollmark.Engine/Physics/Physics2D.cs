namespace Drollmark.Engine;

public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, float Distance);

/// <summary>Queries over the running 2D colliders. A layer mask has bit n set for layer n.</summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    private static readonly AppStatic<List<Collider2D>> Running = new(() => []);
    private static readonly AppStatic<ContactBook<Collider2D>> Contacts = new(() => new(Tell));

    internal static List<Collider2D> Colliders => Running.Value;

    /// <summary>The collider at a point: of several, the one with the lowest z, and of those the one enabled last.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layers = AllLayers)
    {
        Collider2D? front = null;
        foreach (var collider in Colliders)
        {
            if (IsOn(collider, layers) && collider.Contains(point) && !(front?.Owner.Position.Z < collider.Owner.Position.Z))
                front = collider;
        }

        return front;
    }

    /// <summary>The front collider at a point whose object has a <typeparamref name="T"/>, whatever lies in front of it.</summary>
    public static Collider2D? OverlapPoint<T>(Vector2 point, int layers = AllLayers)
        where T : class
    {
        Collider2D? front = null;
        foreach (var collider in Colliders)
        {
            if (IsOn(collider, layers) && collider.Owner.Get<T>() is not null && collider.Contains(point) && !(front?.Owner.Position.Z < collider.Owner.Position.Z))
                front = collider;
        }

        return front;
    }

    /// <summary>The first collider that a line meets, one that it starts in included.</summary>
    public static Hit2D? Linecast(Vector2 from, Vector2 to, int layers = AllLayers)
    {
        Hit2D? first = null;
        var length = Vector2.Distance(from, to);
        foreach (var collider in Colliders)
        {
            if (IsOn(collider, layers) && collider.Outline.Cast(from, to) is { } share && !(first?.Distance <= share * length))
                first = new Hit2D(collider, Vector2.Lerp(from, to, share), share * length);
        }

        return first;
    }

    internal static bool IsOn(Component collider, int layers) => (layers & (1 << collider.Owner.Layer)) != 0;

    /// <summary>Finds contacts, which need a body on at least one side, and parts the solid ones.</summary>
    internal static void Step()
    {
        var (colliders, contacts) = (Colliders, Contacts.Value);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { Body: { } body } own)
                continue;
            for (var j = 0; j < colliders.Count; j++)
            {
                var (other, otherBody) = (colliders[j], colliders[j].Body);
                if (otherBody == body || (otherBody is not null && j < i) || !own.Overlaps(other))
                    continue;
                contacts.Touching(own, other);
                if (!own.IsTrigger && !other.IsTrigger)
                    Part(own, body, other, otherBody);
            }
        }

        contacts.Report();
    }

    private static void Part(Collider2D own, Body2D body, Collider2D other, Body2D? otherBody)
    {
        // A sliver of overlap is left, so that a resting contact stays a contact.
        const float sliver = 0.005f;
        var way = own.Outline.WayOutOf(other.Outline);
        way = way.Normalised * Math.Max(way.Length() - sliver, 1e-4f);
        var otherYields = otherBody is { IsKinematic: false };
        var share = otherYields && !body.IsKinematic ? 0.5f : 1;
        if (!body.IsKinematic)
            body.PushOut(way * share);
        if (otherYields)
            otherBody!.PushOut(-way * share);
    }

    private static void Tell(IContactListener listener, Collider2D own, Collider2D other, ContactPhase phase)
    {
        if (own.IsTrigger || other.IsTrigger)
        {
            listener.OnTrigger2D(other, phase);
            return;
        }

        var point = other.ClosestPoint(own.Bounds.Centre.XY);
        listener.OnCollision2D(new Collision2D(other, point, own.Outline.WayOutOf(other.Outline).Normalised), phase);
    }
}
