namespace MZ.Minigame;

/// <summary>Trace a path to its end without leaving it.</summary>
public class MinigameDrawPathBase : MiniGame
{
    public TouchCamera touchCamera = null!;
    public DrawPathDifficultyData drawPathEasy = null!;
    public DrawPathDifficultyData drawPathMedium = null!;
    public DrawPathDifficultyData drawPathHard = null!;

    private readonly ScaledFloat pathDifficulty = new(0, 4);

    // A trace is a press of play that began off the interface; each frame it must have gone from its last point to the new one inside the path.
    private bool isTracing;
    private Vector2 lastTracePoint;

    public DrawPathDifficultyData selectedPathData { get; private set; } = null!;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        selectedPathData.PathAnimator.Play("Footprints", selectedPathData.DrawPath.SplineCompletion);
        if (HasLeftPath())
            GameFailed();
        else if (selectedPathData.DrawPath.IsComplete())
            GameSucceeded();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        drawPathEasy.DifficultyRoot.SetActive(false);
        drawPathMedium.DifficultyRoot.SetActive(false);
        drawPathHard.DifficultyRoot.SetActive(false);
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(pathDifficulty);
        selectedPathData = (int)pathDifficulty.CurrentVal switch
        {
            < 2 => drawPathEasy,
            2 => drawPathMedium,
            _ => drawPathHard,
        };
        selectedPathData.DifficultyRoot.SetActive(true);
        selectedPathData.PathAnimator.Speed = 0;
    }

    // A finger that goes out over the interface has left the path as much as anywhere else: only a press that begins there is not looked at.
    private bool HasLeftPath()
    {
        if (Finger.Tapped)
            (isTracing, lastTracePoint) = (true, touchCamera.Get3DPos(Finger.Position).XY);
        else if (!Input.PointerHeld)
            isTracing = false;
        if (!isTracing)
            return false;

        var point = touchCamera.Get3DPos(Finger.Position).XY;
        var path = selectedPathData.PathCollider;
        var stays = path.ContainsLine(lastTracePoint, point) || IsOnHandle(lastTracePoint, point);
        lastTracePoint = point;
        return !stays;
    }

    private bool IsOnHandle(Vector2 from, Vector2 to) =>
        selectedPathData.DrawPath.PathSlider.DragCollider is { } grip && grip.ContainsLine(from, to);
}
