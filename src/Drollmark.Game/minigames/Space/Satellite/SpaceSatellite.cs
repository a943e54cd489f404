namespace MZ.Minigame;

/// <summary>A dial that, while its own receiver has power, fires a laser along its up direction and powers the receiver it hits.</summary>
public sealed class SpaceSatellite : RotatableCircle
{
    /// <summary>The layer of the receivers' colliders.</summary>
    public const int LaserBeams = 12;

    private const float kRange = 1000;
    private const float kLaserDepth = 1;
    private const float kImpactDepth = 0.5f;

    public required SceneObject startPoint;
    public required SceneObject impactFX;

    /// <summary>The laser's width over time; it repeats.</summary>
    public required Curve lineWidthCurve;
    public required SatelliteReciever myReciever;
    public required LineRenderer lineRenderer;

    private bool isOnTarget;
    private bool hasPowerToCut;

    /// <summary>The receiver that its laser powered last.</summary>
    public SatelliteReciever? HittingReciever { get; private set; }

    public override Action? GetMinigamePostGame() => () => RotationDir = RotateDirection.Stuck;

    internal void OnPowerChanged(bool powered)
    {
        if (powered)
            Audio.Play("LaserSatellite_Laser_Connect");
        lineRenderer.Enabled = powered;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnPowerChanged(false);
        myReciever.Claim(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var hit = myReciever.Powered ? Fire() : null;
        isOnTarget = hit is not null;
        DrawLaser(hit ?? Owner.XY + (Owner.Up.XY * kRange));
    }

    /// <summary>Returns where the laser ends, if it powers something.</summary>
    private Vector2? Fire()
    {
        var hit = Physics2D.Linecast(startPoint.XY, startPoint.XY + (Owner.Up.XY * kRange), 1 << LaserBeams);
        var receiver = hit?.Collider.Owner.Get<SatelliteReciever>();
        if (receiver is not null && receiver.OwningSatellite?.IsPowering(myReciever) != true)
        {
            (HittingReciever, hasPowerToCut) = (receiver, true);
            receiver.Powered = true;
            return hit!.Value.Point;
        }

        // Only once: cutting it in every frame would fight whatever else powers that receiver.
        if (hasPowerToCut && HittingReciever != receiver)
            (HittingReciever!.Powered, hasPowerToCut) = (false, false);
        return null;
    }

    private bool IsPowering(SatelliteReciever receiver) => isOnTarget && HittingReciever == receiver;

    private void DrawLaser(Vector2 hitLocation)
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(startPoint.Position);
        lineRenderer.Points.Add(hitLocation.WithZ(kLaserDepth));
        lineRenderer.Width = lineWidthCurve.Evaluate(Maths.Repeat(Time.Fixed, lineWidthCurve.Duration));
        impactFX.Rotation = Rotations.AboutZ((startPoint.XY - hitLocation).Angle - 90);
        impactFX.Position = hitLocation.WithZ(kImpactDepth);
    }
}
