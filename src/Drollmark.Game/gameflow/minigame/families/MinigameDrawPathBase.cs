namespace MZ.Minigame;

/// <summary>Trace a path to its end without leaving it.</summary>
public class MinigameDrawPathBase : MiniGame
{
    public TouchCamera touchCamera = null!;
    public DrawPathDifficultyData drawPathEasy = null!;
    public DrawPathDifficultyData drawPathMedium = null!;
    public DrawPathDifficultyData drawPathHard = null!;

    private readonly ScaledFloat pathDifficulty = new(0, 4);

    public DrawPathDifficultyData selectedPathData { get; private set; } = null!;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        selectedPathData.PathAnimator.Play("Footprints", selectedPathData.DrawPath.SplineCompletion);
        if (Finger.Held && !selectedPathData.PathCollider.Contains(touchCamera.Get3DPos(Finger.Position).XY))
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
}
