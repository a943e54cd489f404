namespace MZ.Minigame;

/// <summary>
/// Steering by holding: a held finger pulls down, a free one pulls up, and either pulls twice as hard while the thing still moves the
/// other way, so that it turns round quickly. At an edge it stops dead and sets off again from rest.
/// </summary>
public static class HoldToSteer
{
    /// <summary>Moves a thing on by one frame and returns its new velocity, keeping it between two heights.</summary>
    public static Vector3 Step(SceneObject thing, Vector3 velocity, bool held, float force, float bottom, float top)
    {
        var pull = held ? (velocity.Y > 0 ? -2 : -1) : (velocity.Y < 0 ? 2 : 1);
        velocity += Vector3.UnitY * (pull * force * Time.Delta);
        if (thing.Position.Y > top || thing.Position.Y < bottom)
        {
            thing.Position = thing.Position with { Y = Math.Clamp(thing.Position.Y, bottom, top) };
            velocity = Vector3.Zero;
        }

        thing.Position += velocity * Time.Delta;
        return velocity;
    }
}
