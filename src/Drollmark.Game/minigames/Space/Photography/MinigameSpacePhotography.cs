namespace MZ.Minigame;

/// <summary>Aliens peek out from their hiding places for a moment each; one photograph of any of them wins.</summary>
public sealed class MinigameSpacePhotography : MiniGame
{
    private const float kFewestSpawns = 2;
    private const float kMostSpawns = 5;
    private const float kSpawnsPerDifficulty = 0.5f;
    private const float kShortestShowing = 0.5f;
    private const float kSpareTime = 1;

    /// <summary>Every hiding place; each is used at most once a game.</summary>
    public List<SpacePhotographyAlien> alienSpots = [];
    public required ScaledFloat timeBetweenSpawns;

    /// <summary>The longest that an alien stays out once it is fully shown.</summary>
    public required ScaledFloat activeTime;

    /// <summary>When, after play begins, the first alien comes out.</summary>
    public required ScaledFloat introTime;
    public CameraSnapImage snapImage = null!;
    public CameraRandomTargeting cameraRandomTarget = null!;
    public List<AlienSpawnData> spawnData = [];

    private float gameTime;
    private int numSpawns;

    public override bool TimeUpWasGameWon() => false;

    public override float GetGameTime() => gameTime;

    public void AlienClicked() => GameSucceeded();

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Finger.Tapped)
        {
            snapImage.Snap();
            Audio.Play("Photography_Shutter");
        }

        // One appearance a frame at the most; an entry that finds no free spot is spent all the same.
        if (spawnData.Count == 0 || TimeSinceGameStarted <= spawnData[0].TimeOfSpawn)
            return;

        if (alienSpots.RemoveRandomInList() is { } spot)
            spot.Show(spawnData[0].TimeDelay);
        spawnData.RemoveAt(0);
    }

    protected override void InitGame()
    {
        numSpawns = (int)Math.Min((kSpawnsPerDifficulty * GameStateManager.Instance.Difficulty) + kFewestSpawns, kMostSpawns);
        alienSpots.ForEach(spot => spot.Hide());
        ScaleToDifficulty(timeBetweenSpawns, activeTime, introTime);
        spawnData.Clear();
        for (var i = 0; i < numSpawns; i++)
        {
            var time = i == 0 ? introTime.CurrentVal : spawnData[i - 1].TimeOfSpawn + timeBetweenSpawns.CurrentVal;
            spawnData.Add(new AlienSpawnData(time, Rng.Range(kShortestShowing, activeTime.CurrentVal)));
        }

        gameTime = spawnData[^1].TimeOfSpawn + activeTime.CurrentVal + kSpareTime;
    }

    protected override void StartGame()
    {
        base.StartGame();
        cameraRandomTarget.Play();
    }

    protected override void OnPostGameDelay(bool success)
    {
        base.OnPostGameDelay(success);
        cameraRandomTarget.Stop();
    }

    /// <param name="TimeOfSpawn">Seconds after play begins.</param>
    /// <param name="TimeDelay">Seconds that the alien stays out once fully shown.</param>
    public readonly record struct AlienSpawnData(float TimeOfSpawn, float TimeDelay);
}
