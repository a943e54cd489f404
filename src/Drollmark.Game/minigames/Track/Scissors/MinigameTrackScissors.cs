/*
 * Runs the race by resizing three runners every frame of play. Rivals follow the share of time
 * gone and the player's runner the share of taps made, both through Nearness. InitGame has to
 * record the starting places and scales before anything moves, because later ones are worked out
 * from them.
 */
namespace MZ.Minigame;

/// <summary>A race towards the camera: the player's runner grows with every tap, and the rivals with the time that passes.</summary>
public sealed class MinigameTrackScissors : MiniGame
{
    /// <summary>
    /// Share of the remaining gap in scale that the player's runner closes at each update, so it
    /// trails the taps a little.
    /// </summary>
    private const float kCatchUpPerFrame = 0.1f;
    private const float kSortingOrdersPerScale = 100;

    public float tapRequirement = 35;
    public SceneObject leftRunner = null!;
    public SceneObject rightRunner = null!;
    public SceneObject characterRunner = null!;
    public float runnerMaxScale;

    /// <summary>How far outwards the rivals have moved by the finish.</summary>
    public float runnerMaxX;
    public required Curve lerpCurve;

    private int currentClicks;
    private RunnerData runnerLeftStartData;
    private RunnerData runnerRightStartData;
    private RunnerData runnerMiddleStartData;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Finger.Tapped)
            currentClicks++;
        // Checked before the runners are placed, so the winning tap leaves them as the last update
        // drew them.
        if (tapRequirement <= currentClicks)
        {
            GameSucceeded();
            return;
        }

        var rivalsNearness = Nearness(1 - GetTimeRemainingRatio());
        PlaceRival(leftRunner, runnerLeftStartData, -runnerMaxX, rivalsNearness);
        PlaceRival(rightRunner, runnerRightStartData, runnerMaxX, rivalsNearness);
        var wanted = ScaleAt(runnerMiddleStartData, Nearness(currentClicks / tapRequirement));
        Resize(characterRunner, runnerMiddleStartData, Vector3.Lerp(characterRunner.LocalScale, wanted, kCatchUpPerFrame));
    }

    protected override void InitGame()
    {
        // Holds the runners' animators still until StartGame.
        SetRunnersSpeed(0);
        runnerLeftStartData = DataOf(leftRunner);
        runnerRightStartData = DataOf(rightRunner);
        runnerMiddleStartData = DataOf(characterRunner);
    }

    protected override void StartGame()
    {
        base.StartGame();
        SetRunnersSpeed(1);
    }

    private static RunnerData DataOf(SceneObject runner) => new(runner.Position.X, runner.LocalScale.X, runner.GetInChildren<Sprite>());

    private static void Resize(SceneObject runner, RunnerData data, Vector3 scale)
    {
        runner.LocalScale = scale;
        // Larger means nearer, so it is drawn in front: a scale of 1.5 gives order 150. A runner
        // without a sprite is only scaled.
        data.renderer?.Owner.SortingOrder = (int)(scale.X * kSortingOrdersPerScale);
    }

    /// <summary>
    /// The curve multiplies the share instead of replacing it: a share of 0.5 where the curve gives
    /// 0.9 makes 0.45.
    /// </summary>
    private float Nearness(float share) => Maths.Clamp01(share * lerpCurve.Evaluate(share));

    private Vector3 ScaleAt(RunnerData data, float nearness) => new(Maths.Lerp(data.startScale, runnerMaxScale, nearness));

    private void PlaceRival(SceneObject runner, RunnerData data, float outwards, float nearness)
    {
        runner.Position = runner.Position with { X = data.startX + (outwards * nearness) };
        Resize(runner, data, ScaleAt(data, nearness));
    }

    private void SetRunnersSpeed(float speed) =>
        leftRunner.Require<Animator>().Speed = rightRunner.Require<Animator>().Speed = characterRunner.Require<Animator>().Speed = speed;

    private readonly record struct RunnerData(float startX, float startScale, Sprite? renderer);
}
