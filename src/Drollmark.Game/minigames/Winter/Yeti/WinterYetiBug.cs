namespace MZ.Minigame;

/// <summary>A bug that follows the finger that holds it, and flies off spinning when the finger lets go of it on the move.</summary>
public sealed class WinterYetiBug : MinigameEventListener
{
    private const int kBufferedVelocities = 10;

    /// <summary>The least squared speed of a flicked bug, in world units a frame.</summary>
    private const float kMinFlickedSpeedSqr = 0.1f;
    private const int kMostDoublings = 300;

    public Collider2D dragCollider = null!;
    public float rotateAngleMin;
    public float rotateAngleMax = 360;

    /// <summary>How far the finger must have moved between grabbing and letting go for a flick.</summary>
    public float dragFlickDist = 0.25f;
    public float flickedTravelTime = 0.5f;

    /// <summary>Scale kept from one frame of disappearing to the next.</summary>
    public float disappearShrinkSpeed = 0.9f;
    public string flickSound = "";

    public MinigameWinterYeti parentMinigame = null!;
    public States state;

    /// <summary>World units a frame.</summary>
    public Vector3 flickedVelocity;

    /// <summary>Degrees a second.</summary>
    public Vector3 flickedEulers;

    private readonly Vector3[] bufferedVelocities = new Vector3[kBufferedVelocities];
    private int flickedVelsBuffered;

    /// <summary>Where the finger grabbed the bug.</summary>
    private Vector3 dragStartPos;
    private float flickedTime;
    private float dragFlickDistSqr;

    public enum States
    {
        Idle,
        Dragging,
        Flicked,
        Disappearing,
    }

    public bool Flicked => state is States.Flicked or States.Disappearing;

    public void Init(MinigameWinterYeti minigame, SceneObject parentTransform, float localX, float localY)
    {
        parentMinigame = minigame;
        Owner.SetParent(parentTransform, keepWorldPlace: false);
        Owner.LocalPosition = new Vector3(localX, localY, 0);
        Owner.LocalAngle = Rng.Range(rotateAngleMin, rotateAngleMax);
        dragFlickDistSqr = dragFlickDist * dragFlickDist;
        state = States.Idle;
    }

    /// <summary>Only a finger that comes down during play takes hold.</summary>
    public void OnDragBegin(Vector3 fingerPos)
    {
        if (Flicked || parentMinigame.state != MinigameStates.InPlay)
            return;

        Array.Clear(bufferedVelocities);
        flickedVelsBuffered = 0;
        dragStartPos = fingerPos with { Z = Owner.Position.Z };
        state = States.Dragging;
    }

    /// <summary>A bug still held at the result stays where it is.</summary>
    public void OnDragUpdate(Vector3 fingerPos)
    {
        if (state != States.Dragging || parentMinigame.state != MinigameStates.InPlay)
            return;

        var at = fingerPos with { Z = Owner.Position.Z };
        bufferedVelocities[flickedVelsBuffered % kBufferedVelocities] = at - Owner.Position;
        flickedVelsBuffered++;
        Owner.Position = at;
    }

    public void OnDragEnd(Vector3 fingerPos)
    {
        var moved = (fingerPos with { Z = dragStartPos.Z }) - dragStartPos;
        if (state != States.Dragging || parentMinigame.state != MinigameStates.InPlay || moved.LengthSquared() <= dragFlickDistSqr)
            return;

        dragCollider.Enabled = false;
        state = States.Flicked;
        Audio.Play(flickSound);
        flickedTime = Time.Fixed;
        parentMinigame.BugPulled(this);
        flickedVelocity = FlickVelocity(bufferedVelocities, flickedVelsBuffered, moved);
        flickedEulers = parentMinigame.GetFlickedBugRotation();
    }

    /// <summary>
    /// The mean of the last samples' motion, doubled until the bug flies at least at the least flick speed. A finger that stopped before
    /// letting go leaves no motion to go by, and the bug then flies the way that the whole drag went, at the least speed.
    /// </summary>
    public static Vector3 FlickVelocity(ReadOnlySpan<Vector3> samples, int written, Vector3 wholeDrag)
    {
        var sum = Vector3.Zero;
        var count = Math.Min(written, samples.Length);
        for (var i = 0; i < count; i++)
            sum += samples[i];
        var velocity = count > 0 ? sum / count : Vector3.Zero;
        if (velocity == Vector3.Zero || !float.IsFinite(velocity.LengthSquared()))
            return Vector3.Normalize(wholeDrag) * MathF.Sqrt(kMinFlickedSpeedSqr);

        // Any finite length other than zero gets there within the exponent range of a float.
        for (var doubled = 0; velocity.LengthSquared() < kMinFlickedSpeedSqr && doubled < kMostDoublings; doubled++)
            velocity *= 2;
        return velocity;
    }

    protected override void OnFrame()
    {
        if (state == States.Flicked)
        {
            Owner.Position += flickedVelocity;
            Owner.LocalAngle += flickedEulers.Z * Time.Delta;
            if (Time.Fixed > flickedTime + flickedTravelTime)
                state = States.Disappearing;
        }
        else if (state == States.Disappearing)
        {
            Owner.LocalScale *= disappearShrinkSpeed;
            if (Owner.LocalScale.X < 0.01f)
                Owner.SetActive(false);
        }
    }
}
