/*
 * Adds acceleration towards the target to a velocity kept between frames and capped at
 * maxVelocity, so the object can overshoot and swing back. Without a live target it stays put and
 * keeps its velocity.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>Chases a target with momentum, starting on it.</summary>
public sealed class MoveTowardsTransform : Component
{
    private const float kHeldBackAt = 0.01f;

    public SceneObject? target;
    public float maxVelocity = 1;
    public float acceleration = 1;
    public bool clampToScreen;
    public Vector2 screenBuffer;

    private Vector3 velocity;

    protected override void OnFirstFrame() => Owner.Position = (target.OrNull() ?? Owner).Position;

    protected override void OnFrame()
    {
        if (!target.IsAlive())
            return;
        velocity = (velocity + ((target.Position - Owner.Position).Normalised * acceleration * Time.Delta)).ClampLength(maxVelocity);
        var wanted = Owner.Position + (velocity * Time.Delta);
        var allowed = Owner.Position = clampToScreen ? wanted.ClampVectorToScreen2D(screenBuffer) : wanted;
        // Where the clamp held the object back, that axis loses its speed, which would otherwise
        // delay turning away from the edge.
        if (Math.Abs(allowed.X - wanted.X) > kHeldBackAt)
            velocity.X = 0;
        if (Math.Abs(allowed.Y - wanted.Y) > kHeldBackAt)
            velocity.Y = 0;
    }
}
