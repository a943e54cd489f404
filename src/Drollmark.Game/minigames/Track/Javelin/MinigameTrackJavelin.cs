namespace MZ.Minigame;

/// <summary>
/// Javelins come down on a field drawn in false perspective, each where the athlete stood when it was thrown. Its shadow grows first;
/// the player drags the athlete clear of it, and lasts until the time is up.
/// </summary>
public sealed class MinigameTrackJavelin : MiniGame
{
    private const float kShadowScale = 0.4f;
    private const int kFewestJavelins = 2;
    private const int kMostJavelins = 4;

    public TouchCamera touchCam = null!;
    public SceneObject spawnTransform = null!;
    public required Template javelinPrefab;
    public required Template shadowPrefab;

    /// <summary>Seconds a shadow grows.</summary>
    public required ScaledFloat shadowInterval;

    /// <summary>Seconds it stays fully grown before the javelin lands.</summary>
    public required ScaledFloat shadowHoldTime;

    /// <summary>Seconds from a landing to the next shadow.</summary>
    public required ScaledFloat timeBetweenSpawns;

    /// <summary>Seconds of play before the first shadow.</summary>
    public required ScaledFloat warmupTime;

    public float minScaleFactor = 1;
    public float maxScaleFactor = 1;

    /// <summary>The world heights of the nearest and the farthest line of the field.</summary>
    public float minY;
    public float maxY;

    /// <summary>The athlete: its object is the one that moves.</summary>
    public Animator characterAnim = null!;
    public float killDist;
    public float playerMoveSpeed;
    public bool usePresetJavelinCount;
    public int presetJavelinCount = 2;

    private readonly List<IOrderSortable> playerRenderers = [];
    private int spawnCount = int.MaxValue;
    private int numSpawned;
    private SceneObject playerTrans = null!;
    private Vector3 playerTarget;
    private float timeOfNextSpawn;
    private bool isSpawning;

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override float GetGameTime() =>
        (timeBetweenSpawns.CurrentVal * (spawnCount - 1)) + warmupTime.CurrentVal
        + ((shadowInterval.CurrentVal + shadowHoldTime.CurrentVal) * spawnCount) + 0.5f;

    /// <summary>How large a thing at this height is drawn: nearer the front, larger.</summary>
    public float DepthFactor(float y)
    {
        var t = minY == maxY ? 0 : Maths.Clamp01((y - maxY) / (minY - maxY));
        return minScaleFactor + (t * (maxScaleFactor - minScaleFactor));
    }

    public float Rescale(float defaultScale, Vector3 position) => DepthFactor(position.Y) * defaultScale;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Time.Fixed > timeOfNextSpawn && !isSpawning && numSpawned < spawnCount)
        {
            SpawnShadow(playerTrans.Position);
            numSpawned++;
        }

        if (Finger.Held)
            playerTarget = touchCam.Get3DPos(Finger.Position) with { Z = playerTrans.Position.Z };
        if (playerTarget == Vector3.Zero)
            return;

        playerTrans.Position = Maths.MoveTowards(playerTrans.Position, playerTarget, playerMoveSpeed * Time.Delta);
        playerTrans.LocalScale = new Vector3(DepthFactor(playerTrans.Position.Y));
    }

    public void SpawnShadow(Vector3 position)
    {
        isSpawning = true;
        var shadow = shadowPrefab.Spawn(spawnTransform, position);
        shadow.Require<JavelinShadow>().Init(this, shadowInterval.CurrentVal, shadowHoldTime.CurrentVal, Rescale(kShadowScale, position));
    }

    public void OnShadowMaxed(JavelinShadow shadow)
    {
        var position = shadow.Owner.Position;
        shadow.Owner.Destroy();
        if (Vector3.Distance(playerTrans.Position, position) <= killDist)
        {
            GameFailed();
            return;
        }

        SpawnJavelin(position);
    }

    public void SpawnJavelin(Vector3 position)
    {
        isSpawning = false;
        var javelin = javelinPrefab.Spawn(spawnTransform, position);
        javelin.Require<Javelin>().Init(position, DepthFactor(position.Y));
        timeOfNextSpawn = Time.Fixed + timeBetweenSpawns.CurrentVal;
    }

    protected override void InitGame()
    {
        playerTrans = characterAnim.Owner;
        playerTrans.LocalScale = new Vector3(DepthFactor(playerTrans.Position.Y));
        var drawings = playerTrans.GetAllInChildren<Sprite>(includeInactive: true);
        if (drawings.Count > 0)
            playerRenderers.AddRange(drawings.Select(drawing => (IOrderSortable)new SVGRendererSortable(drawing)));
        else
            playerRenderers.AddRange(playerTrans.GetAllInChildren<Renderer>(includeInactive: true).Select(drawing => new RendererSortable(drawing)));
        ScaleToDifficulty(shadowInterval, shadowHoldTime, timeBetweenSpawns, warmupTime);
        var difficulty = GameStateManager.Instance.Difficulty;
        spawnCount = usePresetJavelinCount
            ? presetJavelinCount
            : (int)Math.Min(Math.Floor(0.5f * difficulty) + kFewestJavelins, kMostJavelins);
    }

    protected override void StartGame()
    {
        base.StartGame();
        timeOfNextSpawn = Time.Fixed + warmupTime.CurrentVal;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var order = (int)(playerTrans.LocalScale.X * 100);
        foreach (var sortable in playerRenderers)
            sortable.sortingOrder = order;
    }

    protected override void ShowOutroVictory() => characterAnim.SetTrigger("Success");

    protected override void ShowOutroDefeat() => characterAnim.SetTrigger("Failed");
}

/// <summary>Something drawn whose depth order can be set.</summary>
public interface IOrderSortable
{
    int sortingOrder { set; }
}

/// <summary>A vector drawing's depth order.</summary>
public sealed class SVGRendererSortable(Sprite renderer) : IOrderSortable
{
    public int sortingOrder
    {
        set => renderer.Owner.SortingOrder = value;
    }
}

/// <summary>Any other drawing's depth order.</summary>
public sealed class RendererSortable(Renderer renderer) : IOrderSortable
{
    public int sortingOrder
    {
        set => renderer.Owner.SortingOrder = value;
    }
}
