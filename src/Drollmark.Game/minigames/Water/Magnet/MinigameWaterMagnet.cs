namespace MZ.Minigame;

/// <summary>A diver sinks past mines that lie in four lanes, and reaches the sea bed as the time runs out.</summary>
public sealed class MinigameWaterMagnet : MiniGame
{
    private const int kLanes = 4;
    private const float kLaneShare = 0.33f;
    private const float kMineSpacing = 9.333333f;
    private const int kFewestMines = 2;
    private const int kMostMines = 4;
    private const float kMinesPerDifficulty = 0.5f;
    private const float kBackgroundDepth = 10;

    /// <summary>Of sinking.</summary>
    public required ScaledFloat speed;

    /// <summary>Seconds from the last mine to the sea bed.</summary>
    public float mineDelayFromBottom;
    public required ScaledFloat firstMineDelay;
    public float minX;
    public float maxX;
    public required Template minePrefab;
    public SceneObject spawnTrans = null!;
    public WaterMagnetCharacter character = null!;
    public Animator chestAnim = null!;

    /// <summary>Rises from <see cref="minBGY"/> to <see cref="maxBGY"/> in the course of play.</summary>
    public SceneObject backGround = null!;
    public float minBGY = 46;
    public float maxBGY = 90;

    private float timeBetweenMines;
    private int numMines;

    private Animator DiverAnim => character.Owner.Require<Animator>();

    public override bool TimeUpWasGameWon() => true;

    public override float GetGameTime() => firstMineDelay.CurrentVal + mineDelayFromBottom + (timeBetweenMines * numMines);

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var y = Maths.Lerp(minBGY, maxBGY, 1 - GetTimeRemainingRatio());
        backGround.LocalPosition = new Vector3(backGround.LocalPosition.X, y, kBackgroundDepth);
    }

    public void PlayerHitMine(SceneObject mine)
    {
        mine.Destroy();
        GameFailed();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(speed, firstMineDelay);
        numMines = Math.Min((int)(GameStateManager.Instance.Difficulty * kMinesPerDifficulty) + kFewestMines, kMostMines);
        timeBetweenMines = kMineSpacing / speed.CurrentVal;

        // The bag is changed before its last lane is drawn, so that no lane is ever a certainty.
        List<int> lanes = [];
        for (var i = 0; i < numMines; i++)
        {
            if (lanes.Count <= 1)
                lanes = [.. Enumerable.Range(0, kLanes)];
            var x = minX + (lanes.RemoveRandomInList() * kLaneShare * (maxX - minX));
            minePrefab.Spawn(spawnTrans, new Vector3(x, (kMineSpacing * i) + (speed.CurrentVal * mineDelayFromBottom), 0));
        }
    }

    protected override void OnPreGameDelay()
    {
        character.Init(speed.CurrentVal, minX, maxX, this);
        character.Owner.Position = new Vector3(0, speed.CurrentVal * GetGameTime(), 0);
    }

    protected override void ShowOutroVictory()
    {
        chestAnim.SetTrigger("Success");
        DiverAnim.SetTrigger("Success");
    }

    protected override void ShowOutroDefeat() => DiverAnim.SetTrigger("Failed");
}
