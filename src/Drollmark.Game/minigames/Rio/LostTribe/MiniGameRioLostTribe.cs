namespace MZ.Minigame;

/// <summary>Draws a paddle line from the canoe along the river to the village that the map shows, without running ashore.</summary>
public sealed class MiniGameRioLostTribe : MiniGame
{
    private const string kPaddleSound = "LostTribe_Paddle";

    public SceneObject[] introPaths = [];
    public SceneObject startPosCollider = null!;
    public SceneObject[] destPosColliders = [];
    public PolygonCollider2D mainPathCollider = null!;
    public TouchCamera touchCamera = null!;
    public SceneObject segmentsParentContainer = null!;
    public Template lineSegmentPrefab = null!;
    public float segmentLength = 0.25f;
    public int[] endPointsByDifficulty = [2, 3, 0, 4, 1];

    /// <summary>Made ahead at set-up, so that drawing a line makes nothing new.</summary>
    public int pooledSegments = 160;

    public SceneObject targetDestPos = null!;
    public float segmentLengthSqr;
    public Vector3 lastSegmentEndPos;
    public bool isTouchedDown;
    public List<SceneObject> spawnedLineSegments = [];
    public RecycleStack recycledLineSegments = new();

    // Where the pointer was in the last frame of the line: the stroke from there must keep to the river too.
    private Vector2 lastPointerPos;

    protected override void InitGame()
    {
        segmentLengthSqr = segmentLength * segmentLength;
        var difficulty = GameStateManager.Instance.Difficulty;
        var index = endPointsByDifficulty[Rng.Range(0, 2) + (int)Maths.Clamp(difficulty - 1, 0, 2)];
        for (var i = 0; i < introPaths.Length; i++)
            introPaths[i].SetActive(i == index);
        targetDestPos = destPosColliders[index];
        for (var i = 0; i < pooledSegments; i++)
            recycledLineSegments.Recycle(lineSegmentPrefab.Spawn(segmentsParentContainer));
    }

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (!isTouchedDown)
            WaitForStart();
        else if (!Input.PointerHeld)
            EraseLine();
        else
            Draw();
    }

    protected override void OnPostGameDelay(bool success) => Audio.Stop(kPaddleSound);

    private void WaitForStart()
    {
        if (!Finger.Tapped || touchCamera.CheckForTouchingGameObject(Finger.Position) != startPosCollider)
            return;

        isTouchedDown = true;
        lastSegmentEndPos = touchCamera.lastTouchHitPos with { Z = 0 };
        lastPointerPos = lastSegmentEndPos.XY;
    }

    // A finger that goes out over the interface has left the river as much as anywhere else.
    private void Draw()
    {
        var touched = ExtensionMethods.IsOverUI() ? null : touchCamera.CheckForTouchingGameObject(Finger.Position);
        if (touched is not null && touched == targetDestPos)
        {
            GameSucceeded();
            return;
        }

        var pointer = touchCamera.Get3DPos(Finger.Position).XY;
        var stays = touched == startPosCollider || mainPathCollider.ContainsLine(lastPointerPos, pointer);
        lastPointerPos = pointer;
        if (!stays)
        {
            GameFailed();
            return;
        }

        if (Vector2.DistanceSquared(lastSegmentEndPos.XY, pointer) > segmentLengthSqr)
            LayLine(pointer.WithZ());
    }

    /// <summary>A long stroke is laid as several segments end to end, so that the line has no gaps.</summary>
    private void LayLine(Vector3 to)
    {
        var from = lastSegmentEndPos;
        var pieces = Math.Max((int)MathF.Ceiling(Vector3.Distance(from, to) / segmentLength), 1);
        var angle = -MathF.Atan2(to.X - from.X, to.Y - from.Y) * Maths.RadToDeg;
        for (var piece = 0; piece < pieces; piece++)
        {
            var (start, end) = (Vector3.Lerp(from, to, (float)piece / pieces), Vector3.Lerp(from, to, (float)(piece + 1) / pieces));
            var segment = recycledLineSegments.RetrieveOrCreate(lineSegmentPrefab, parent: segmentsParentContainer);
            segment.SetParent(segmentsParentContainer);
            segment.LocalScale = Vector3.One;
            segment.Position = (start + end) / 2;
            segment.LocalAngle = angle;
            spawnedLineSegments.Add(segment);
        }

        lastSegmentEndPos = to;
        Audio.Play(kPaddleSound);
    }

    private void EraseLine()
    {
        isTouchedDown = false;
        spawnedLineSegments.ForEach(recycledLineSegments.Recycle);
        spawnedLineSegments.Clear();
    }
}
