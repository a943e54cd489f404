namespace MZ.Minigame;

/// <summary>
/// The sums of the minigames where something keeps toppling and the player tilts against it: its first push, its turn each frame,
/// and its ease back upright after a win.
/// </summary>
public static class Toppling
{
    /// <summary>
    /// The first push, in degrees a second: away from the way the device leans, or either way at random when it lies flat. A harder
    /// game pushes harder.
    /// </summary>
    public static float FirstPush(float maxRotation)
    {
        var pushTime = new ScaledFloat(5, 3, 1.5f);
        pushTime.UpdateScaling(GameStateManager.Instance.Difficulty);
        var tilt = Input.Acceleration.X;
        if (tilt == 0)
            tilt = Rng.Range(-0.5f, 0.5f);
        return Maths.Sign(tilt) * (maxRotation / pushTime.CurrentVal) * -3;
    }

    /// <summary>How much of the toppling has eased in, from 0 to 1. Without a warm-up it is all there from the start.</summary>
    public static float WarmedUp(float sincePlayBegan, float warmupTime) => warmupTime > 0 ? Math.Min(sincePlayBegan / warmupTime, 1) : 1;

    /// <summary>
    /// One frame of toppling: the tilt changes the speed of the turn, and the thing turns. Returns the lean from upright as it was
    /// before this frame's turn, in degrees, positive to the right.
    /// </summary>
    public static float Topple(SceneObject target, Quaternion upright, ref float velocity, float sensitivity, float warmedUp)
    {
        velocity -= Input.Acceleration.X * sensitivity;
        var lean = ExtensionMethods.DeltaZRotation(target.Rotation, upright);
        target.Rotate(new Vector3(0, 0, velocity * Time.Delta * warmedUp));
        return lean;
    }

    /// <summary>One frame of easing back upright. Returns the lean that is left.</summary>
    public static float EaseBack(SceneObject target, Quaternion upright, float speed)
    {
        target.Rotation = Quaternion.Lerp(target.Rotation, upright, Math.Min(speed * Time.Delta, 1));
        return ExtensionMethods.DeltaZRotation(target.Rotation, upright);
    }
}
