namespace MZ.Minigame;

/// <summary>A runner races along a row of hurdles and clears each with a tap; touching one outside the top of the jump fails.</summary>
public sealed class MinigameTrackHurdles : MiniGame
{
    private const int kFewestHurdles = 2;
    private const int kMostHurdles = 4;

    /// <summary>
    /// The run speed is kept within these: the hang time shrinks to nothing at 50 and divides by zero at 0, and a jump must stay
    /// possible however far the difficulty climbs.
    /// </summary>
    private const float kSlowestSpeed = 5;
    private const float kFastestSpeed = 36;

    public HurdleCharacter hurdleCharacter = null!;
    public required Template trackHurdlePrefab;

    /// <summary>Units a second.</summary>
    public required ScaledFloat characterSpeed;
    public required ScaledFloat jumpStrength;
    public float firstHurdleBuffer;
    public float spaceBetweenHurdles;
    public float groundY;
    public SceneObject spawnTrans = null!;
    public TouchCamera touchCamera = null!;

    private int hurdleCount;
    private float gameTime;

    private float Speed => Math.Clamp(characterSpeed.CurrentVal, kSlowestSpeed, kFastestSpeed);

    /// <summary>Seconds the runner hangs at the top of a jump at a run speed, which is first kept within its bounds.</summary>
    public static float HangTimeFor(float speed)
    {
        var bounded = Math.Clamp(speed, kSlowestSpeed, kFastestSpeed);
        return ((250 / bounded) - 5) * 3 / 30;
    }

    public override bool TimeUpWasGameWon() => true;

    public override float GetGameTime() => gameTime;

    public override int GetScore() => FlatScore;

    public override void GameSucceeded()
    {
        base.GameSucceeded();
        StopFollowing();
    }

    public override void GameFailed()
    {
        base.GameFailed();
        StopFollowing();
    }

    public void CreateTrack()
    {
        for (var i = 0; i < hurdleCount; i++)
            trackHurdlePrefab.Spawn(spawnTrans, new Vector3((spaceBetweenHurdles * i) + firstHurdleBuffer, groundY, 0));
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(characterSpeed, jumpStrength);
        hurdleCharacter.SetAnimSpeed((Speed / 40) + 0.5f);
        hurdleCharacter.Init(0, 0);
        hurdleCount = (int)Math.Min(Math.Floor(0.5f * GameStateManager.Instance.Difficulty) + kFewestHurdles, kMostHurdles);
        gameTime = (spaceBetweenHurdles / Speed * hurdleCount) + (firstHurdleBuffer / Speed);
        // A runner still against a hurdle after the result would report again and cut the outro short.
        hurdleCharacter.DiedDelegate = () =>
        {
            if (state == MinigameStates.InPlay)
                GameFailed();
        };
        CreateTrack();
    }

    protected override void StartGame()
    {
        base.StartGame();
        hurdleCharacter.Init(Speed, HangTimeFor(Speed));
    }

    // The camera stops where the runner is, and the outro is played there: sending it back to the start would leave the runner out of view.
    private void StopFollowing()
    {
        if (touchCamera.Owner.Get<TrackObject2D>() is { } follow)
            follow.Enabled = false;
    }
}
