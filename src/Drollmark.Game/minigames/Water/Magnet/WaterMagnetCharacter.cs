namespace MZ.Minigame;

/// <summary>The diver, who sinks at a steady speed and is steered sideways by the tilt.</summary>
public sealed class WaterMagnetCharacter : MinigameEventListener, IContactListener
{
    /// <summary>Running further than this into a side in one frame stops the diver dead.</summary>
    private const float kStoppingOvershoot = 0.1f;

    public float horAcceleration = 2;

    /// <summary>The sinking counts towards it, so one below the sinking speed acts as the water's drag.</summary>
    public float maxVelocity;

    private Vector2 velocity;
    private float speed;
    private float minX;
    private float maxX;
    private MinigameWaterMagnet minigame = null!;

    public void Init(float speed, float minX, float maxX, MinigameWaterMagnet minigame) =>
        (this.speed, this.minX, this.maxX, this.minigame) = (speed, minX, maxX, minigame);

    public override Action? GetMinigameUpdate() => Sink;

    public void OnTrigger2D(Collider2D other, ContactPhase phase)
    {
        if (phase == ContactPhase.Enter)
            minigame.PlayerHitMine(other.Owner);
    }

    private void Sink()
    {
        velocity.X += Input.Acceleration.X * horAcceleration * Time.Delta;
        velocity = velocity.ClampLength(maxVelocity) with { Y = -speed };
        var unhindered = Owner.XY + (velocity * Time.Delta);
        var x = Maths.Clamp(unhindered.X, minX, maxX);
        Owner.XY = unhindered with { X = x };
        if (Math.Abs(x - unhindered.X) > kStoppingOvershoot)
            velocity = Vector2.Zero;
    }
}
