namespace MZ.Minigame;

/// <summary>A piece of the ramp. It starts askew, and snaps home when it is turned nearly upright.</summary>
public sealed class RotatableCircleRamp : RotatableCircle
{
    public float minRandomRotation;
    public float maxRandomRotation;

    /// <summary>Degrees either side of upright that are near enough.</summary>
    public float snapRotationBias;

    public override void OnDragUpdate(Vector3 pos)
    {
        base.OnDragUpdate(pos);
        if (Math.Abs(Maths.DeltaAngle(0, Owner.Euler.Z)) < snapRotationBias)
            Complete();
    }

    public override void Complete()
    {
        base.Complete();
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Rotation = Rotations.AboutZ(Rng.Range(minRandomRotation, maxRandomRotation));
    }
}
