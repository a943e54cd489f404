namespace MZ.Minigame;

/// <summary>A rider on a bucking seahorse keeps being thrown one way; the player tilts the other way until the time is up.</summary>
public sealed class MinigameWaterRodeo : MiniGame
{
    /// <summary>
    /// The lean is read as an angle within half a turn either way, so a fail angle of half a turn or more would never be reached:
    /// the rider falls at this at the latest.
    /// </summary>
    public const float kMostFailRotation = 170;

    /// <summary>Degrees either way from upright at which the rider falls.</summary>
    public float failRotation = 60;
    public SceneObject playerRoot = null!;

    /// <summary>Seconds that the rider takes to fall when left alone.</summary>
    public required ScaledFloat failTime;

    /// <summary>Degrees a second that a full tilt turns the rider.</summary>
    public required ScaledFloat rotationSensitivity;

    /// <summary>Degrees a second that the seahorse turns the rider.</summary>
    public float rotationSpeed;

    public float FailAngle => Math.Min(failRotation, kMostFailRotation);

    /// <summary>The rider's lean, anticlockwise from upright.</summary>
    public float Lean => ExtensionMethods.DeltaZRotation(Quaternion.Identity, playerRoot.Rotation);

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var turn = (rotationSpeed - (Input.Acceleration.X * rotationSensitivity.CurrentVal)) * Time.Delta;
        playerRoot.Rotation = Rotations.AboutZ(playerRoot.Euler.Z + turn);
        if (Math.Abs(ExtensionMethods.DeltaZRotation(playerRoot.Rotation, Quaternion.Identity)) > FailAngle)
            GameFailed();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(failTime, rotationSensitivity);
        var tilt = Input.Acceleration.X;
        if (tilt == 0)
            tilt = Rng.Range(-0.5f, 0.5f);
        rotationSpeed = -Maths.Sign(tilt) * FailAngle / failTime.CurrentVal;
    }
}
