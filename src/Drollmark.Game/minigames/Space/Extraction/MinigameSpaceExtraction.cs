namespace MZ.Minigame;

/// <summary>Polyps cling to a rocket; each is plucked off before the countdown ends, and the alien freed from it is flung away.</summary>
public sealed class MinigameSpaceExtraction : MiniGame
{
    public required Template alienPrefab;
    public List<PluckableObject> polyps = [];
    public SceneObject spawnTrans = null!;
    public TouchCamera touchCamera = null!;

    /// <summary>How many of the placed polyps are kept, to the next whole one: at least one, and no more than there are.</summary>
    public ScaledFloat numSpawns = new(3, 6, 8);

    public int PolypsToRemove => Math.Clamp((int)(polyps.Count - numSpawns.CurrentVal), 0, Math.Max(polyps.Count - 1, 0));

    public override bool TimeUpWasGameWon() => false;

    public void OnPlucked(PluckableObject plucked)
    {
        var finger = touchCamera.Get3DPos(Input.PointerPosition);
        var alien = alienPrefab.Spawn(spawnTrans, new Vector3(finger.X, finger.Y, 0));
        alien.Require<ExtractionAlien>().touchCam = touchCamera;
        if (polyps.TrueForAll(polyp => polyp.IsComplete()))
            GameSucceeded();
    }

    protected override void InitGame()
    {
        base.InitGame();
        ScaleToDifficulty(numSpawns);
        for (var removing = PolypsToRemove; removing > 0; removing--)
            polyps.RemoveRandomInList()!.Owner.SetActive(false);
        foreach (var polyp in polyps)
            polyp.OnPluckedDelegate += OnPlucked;
    }
}
