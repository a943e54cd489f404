namespace MZ.Minigame;

/// <summary>An alien freed from its polyp. It hangs on the finger that plucked it and is thrown with the finger's last movement.</summary>
public sealed class ExtractionAlien : MinigameEventListener
{
    private const float kDroppedGravity = 7;
    private const float kThrowScale = 7;

    /// <summary>Has the trigger "Dropped".</summary>
    public Animator animator = null!;
    public Body2D rigidBody = null!;

    /// <summary>The scale factor over the time of its appearance.</summary>
    public Curve moveScaleCurve = new((0, 1));
    public Vector3 startScale = Vector3.One;
    public Vector3 posLastFrame;

    /// <summary>The share of the way to the finger covered each frame.</summary>
    public float lerpSpeed = 0.3f;
    public bool playingScaleCurve;
    public float moveScaleStartTime;
    public float moveScaleTotalTime;
    public float dropKillTime = 2;
    public TouchCamera touchCam = null!;

    public bool Dropped => rigidBody.GravityScale != 0;

    public void PlayScaleCurve()
    {
        playingScaleCurve = true;
        moveScaleStartTime = Time.Fixed;
    }

    public void StopPlayingScaleCurve()
    {
        playingScaleCurve = false;
        Owner.LocalScale = startScale;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rigidBody.GravityScale = 0;
        if (Rng.Value < 0.5f)
            Owner.LocalScale = Owner.LocalScale with { X = -1 };
        startScale = Owner.LocalScale;
        moveScaleTotalTime = moveScaleCurve.Duration;
    }

    protected override void OnFirstFrame()
    {
        PlayScaleCurve();
        posLastFrame = Owner.Position;
    }

    protected override void OnFrame()
    {
        if (playingScaleCurve)
        {
            var elapsed = Time.Fixed - moveScaleStartTime;
            Owner.LocalScale = (startScale * moveScaleCurve.Evaluate(elapsed)) with { Z = startScale.Z };
            if (elapsed > moveScaleTotalTime)
                StopPlayingScaleCurve();
        }

        var finger = touchCam.Get3DPos(Input.PointerPosition);

        // A finger that let go in the very frame of the pluck is no longer held when the alien first looks.
        if (!Dropped && !Input.PointerHeld)
        {
            rigidBody.GravityScale = kDroppedGravity;
            animator.SetTrigger("Dropped");
            rigidBody.Velocity = (finger.XY - posLastFrame.XY) * kThrowScale;
            Owner.Destroy(dropKillTime);
        }

        if (Dropped)
            return;

        Owner.Position = Vector3.Lerp(Owner.Position, new Vector3(finger.X, finger.Y, 0), Maths.Clamp01(lerpSpeed));
        posLastFrame = new Vector3(finger.X, finger.Y, 0);
    }
}
