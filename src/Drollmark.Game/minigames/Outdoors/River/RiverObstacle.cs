/*
 * Moves one float along its river row and plays the dip of a landing. SetTargetAtTime places it
 * and gives it its speed, and from then on the per-frame action adds the drift to X. Bob starts a
 * dip that the same action plays on Y until StopBobbing ends it, so a float goes on drifting while
 * it dips.
 */
namespace MZ.Minigame;

/// <summary>A float on the river: it drifts along its row, and dips when it is landed on.</summary>
public sealed class RiverObstacle : MinigameEventListener
{
    public required Curve bobCurve;
    public SceneObject objectRenderer = null!;
    public SceneObject waveRenderer = null!;
    public string bobSound = "";
    public BoxCollider2D boxCollider = null!;

    /// <summary>Units a second, signed.</summary>
    public float moveSpeed;

    private float bobStartTime;
    private bool isBobbing;
    private float bobEndTime;
    private float bobStartY;

    public void SetTargetAtTime(MinigameOutdoorsRiver minigame, int row, float targetX, float time, float speed)
    {
        moveSpeed = speed;
        if (speed < 0)
            Owner.LocalScale = Owner.LocalScale with { X = -Owner.LocalScale.X };
        // Starts far enough back to reach targetX after the given time: target 1, time 2 and speed
        // 0.8 start it at -0.6.
        Owner.Position = new Vector3(targetX - (time * speed), minigame.GetRowHeight(row), 0);
        // Higher rows get lower orders, 100 to a unit, so nearer floats draw over farther ones.
        var depth = (int)(minigame.GetRowHeightFromBottom(row) * 100);
        objectRenderer.SortingOrder = 3000 - depth;
        waveRenderer.SortingOrder = 3001 - depth;
    }

    public void Bob()
    {
        Audio.Play(bobSound);
        bobStartTime = Time.Fixed;
        bobStartY = Owner.XY.Y;
        bobEndTime = bobStartTime + bobCurve.Duration;
        isBobbing = true;
    }

    public void StopBobbing()
    {
        isBobbing = false;
        Owner.XY = Owner.XY with { Y = bobStartY };
    }

    public Bounds GetBounds() => boxCollider.Bounds;

    public override Action GetMinigameUpdate() => () =>
    {
        Owner.XY += new Vector2(moveSpeed * Time.Delta, 0);
        if (!isBobbing)
            return;

        if (Time.Fixed > bobEndTime)
            StopBobbing();
        else
            Owner.XY = Owner.XY with { Y = bobStartY + bobCurve.Evaluate(Time.Fixed - bobStartTime) };
    };
}
