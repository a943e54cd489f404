namespace MZ.Minigame;

/// <summary>The astronaut: pushed about by the tilt, and always turned towards the cup.</summary>
public sealed class SpaceTeaCharacter : MinigameEventListener
{
    /// <summary>The direction, in the astronaut's own space, that is kept pointing at the cup.</summary>
    public const float kCupBearing = 210;

    private float acceleration;
    private float maxVelocity;
    private SceneObject teaTrans = null!;
    private Vector2 velocity;

    public void Init(float acceleration, float maxVelocity, SceneObject teaTrans) =>
        (this.acceleration, this.maxVelocity, this.teaTrans) = (acceleration, maxVelocity, teaTrans);

    public override Action? GetMinigameUpdate() => Float;

    public void FaceTea() => Owner.LocalAngle = Maths.DeltaAngle(kCupBearing, (teaTrans.XY - Owner.XY).Angle);

    private void Float()
    {
        velocity = (velocity.WithZ() + (Input.Acceleration * acceleration * Time.Delta)).ClampLength(maxVelocity).XY;
        ScreenWalls.Move(Owner, ref velocity, MinigameSpaceTea.kScreenBuffer);
        FaceTea();
    }
}
