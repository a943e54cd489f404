namespace MZ.Minigame;

/// <summary>A ring that closes on its target and must be tapped once it has. It needs a circle collider and a line renderer.</summary>
public sealed class KumbayaIndicator : MinigameEventListener
{
    private const int kSegments = 40;

    /// <summary>Takes the trigger "Tapped", whose animation ends by calling <see cref="TapAnimOver"/>.</summary>
    public Animator animator = null!;

    /// <summary>Shown while the ring may be tapped.</summary>
    public SceneObject sparkles = null!;
    public float innerRadius;
    public float outerRadius;
    public OnSuccessFail? OnSuccessDelegate;
    public OnSuccessFail? OnFailDelegate;
    public OnSuccessFail? OnTimedOutDelegate;
    public TouchCamera touchCamera = null!;

    private float timeStarted;
    private float delayTime;
    private float windowTime;

    public delegate void OnSuccessFail(KumbayaIndicator indicator);

    public bool IsCountingDown { get; private set; }

    public float TimeSinceStarted => Time.Fixed - timeStarted;

    public float timeElapsedTillClickRatio => TimeSinceStarted / delayTime;

    private LineRenderer lineRenderer => field ??= Owner.Require<LineRenderer>();

    /// <summary>Replaces <paramref name="points"/> with a closed circle, anticlockwise from the x axis.</summary>
    public static void GetCirclePoints(List<Vector3> points, int numSegments, float radius, Vector3 center)
    {
        points.Clear();
        for (var i = 0; i <= numSegments; i++)
            points.Add(center + (Maths.Direction(360f * i / numSegments) * radius).WithZ());
    }

    public void Show(float inDelayTime, float inClickableTime, float inExtraTime)
    {
        sparkles.SetActive(false);

        // Switching its object off and on takes the animator back to its first state.
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Owner.SetActive(true);
        (timeStarted, delayTime, windowTime) = (Time.Fixed, inDelayTime, inClickableTime + inExtraTime);
        IsCountingDown = lineRenderer.Enabled = true;
        DrawRing();
    }

    public void TapAnimOver() => Owner.SetActive(false);

    public override Action? GetMinigameUpdate() => Step;

    private void Step()
    {
        if (!IsCountingDown)
            return;
        DrawRing();
        if (TimeSinceStarted > delayTime + windowTime)
        {
            Failed(OnTimedOutDelegate);
            return;
        }

        var isOpen = TimeSinceStarted > delayTime;
        if (isOpen)
            sparkles.SetActive(true);
        if (!Finger.Tapped || !Owner.Require<CircleCollider2D>().Contains(touchCamera.Get3DPos(Finger.Position).XY))
            return;
        if (isOpen)
            Success();
        else
            Failed(OnFailDelegate);
    }

    private void DrawRing()
    {
        var radius = delayTime > 0 ? Maths.Lerp(outerRadius, innerRadius, timeElapsedTillClickRatio) : innerRadius;
        GetCirclePoints(lineRenderer.Points, kSegments, radius, Owner.Position - Vector3.UnitZ);
    }

    private void Success()
    {
        IsCountingDown = false;
        OnSuccessDelegate?.Invoke(this);
        lineRenderer.Enabled = false;
        animator.SetTrigger("Tapped");
        Audio.Play("UI_Select");
        sparkles.SetActive(false);
    }

    private void Failed(OnSuccessFail? report)
    {
        IsCountingDown = false;
        report?.Invoke(this);
        TapAnimOver();
    }
}
