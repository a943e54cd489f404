namespace MZ.Minigame;

/// <summary>Fish leap out of a river one after another; each must be tapped before it falls back in. Lasting the time wins.</summary>
public sealed class MinigameOutdoorsSalmon : MiniGame
{
    private const string kLeapSound = "Salmon_Leap";
    private const float kFewestLeaps = 6;
    private const float kLeapsAtNoDifficulty = 3;
    private const float kLeapsPerDifficulty = 0.5f;
    private const float kSpareTime = 0.15f;

    public SceneObject gameplayParent = null!;

    /// <summary>Builds a fish: its root carries the <see cref="Salmon"/>.</summary>
    public Template salmonTemplate = null!;
    public TouchCamera touchCamera = null!;
    public float salmonSpawnMinX = -2;
    public float salmonSpawnMaxX = 2;
    public SpawnHeight[] salmonSpawnHeights = [];
    public ScaledFloat initialDelay = new(2.5f, 2 / 3f, 1 / 3f);
    public ScaledFloat delayBetweenSalmon = new(1.5f, 0.5f, 1 / 3f);

    /// <summary>Never scaled: its two ends bound a random extra of game time.</summary>
    public ScaledFloat delayRandomRange = new(0.5f, 4 / 15f, 1 / 6f);
    public ScaledFloat jumpDuration = new(1.5f, 5 / 6f, 0.4f);

    private readonly RecycleStack salmonStack = new();
    private float nextSpawnTime;
    private float totalGameTime;

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override float GetGameTime() => totalGameTime;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Time.Fixed <= nextSpawnTime || salmonSpawnHeights.Length == 0)
            return;

        var row = salmonSpawnHeights.GetRandomInArray();
        nextSpawnTime = Time.Fixed + delayBetweenSalmon.CurrentVal;
        var fish = salmonStack.RetrieveOrCreate(salmonTemplate, parent: gameplayParent);
        var salmon = fish.Get<Salmon>() ?? throw new InvalidOperationException($"Could not find Salmon component attached to '{salmonTemplate.Method.Name}'");
        fish.SetParent(gameplayParent, keepWorldPlace: false);
        (fish.LocalPosition, fish.LocalAngle, fish.LocalScale) = (new Vector3(Rng.Range(salmonSpawnMinX, salmonSpawnMaxX), row.yPos, 0), 0, Vector3.One);
        salmon.Init(this, jumpDuration.CurrentVal, row.sortingLayer);
        Audio.Play(kLeapSound);
    }

    public void RecycleSalmon(Salmon fish)
    {
        Audio.Stop(kLeapSound);
        salmonStack.Recycle(fish.Owner);
    }

    /// <summary>A fish has fallen back untapped: the minigame is lost there and then, whatever its splash does after.</summary>
    public void SalmonLanded(Salmon fish)
    {
        if (state == MinigameStates.InPlay)
            GameFailed();
    }

    /// <summary>The landing splash is over: the fish that made it goes back to the stack.</summary>
    public void SalmonEscaped(Salmon fish) => RecycleSalmon(fish);

    protected override void InitGame()
    {
        ScaleToDifficulty(jumpDuration, initialDelay, delayBetweenSalmon);
        nextSpawnTime = Time.Fixed + initialDelay.CurrentVal;
        var leaps = Math.Max(kLeapsAtNoDifficulty + (kLeapsPerDifficulty * GameStateManager.Instance.Difficulty), kFewestLeaps);
        totalGameTime = (leaps * delayBetweenSalmon.CurrentVal) + Rng.Range(delayRandomRange.fromVal, delayRandomRange.toVal) + kSpareTime;
    }

    /// <summary>A row of the river that fish leap from.</summary>
    /// <param name="yPos">Local height of the row.</param>
    /// <param name="sortingLayer">The drawing order of a fish of this row, so that nearer rows draw over farther ones.</param>
    public readonly record struct SpawnHeight(float yPos, int sortingLayer);
}
