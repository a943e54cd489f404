namespace MZ.Minigame;

/// <summary>Touch the objects of one of three layouts, the harder the more of them, one after another in their order.</summary>
public class MiniGameRioFootball : MiniGame
{
    private const int kEasy = 0;
    private const int kMedium = 1;
    private const int kHard = 2;

    public string audioTouchSuccess = "";

    /// <summary>Each holds its touch objects in the order that they must be touched.</summary>
    public SceneObject easyTouchObjectsHierarchy = null!;
    public SceneObject mediumTouchObjectsHierarchy = null!;
    public SceneObject hardTouchObjectsHierarchy = null!;
    public TouchCamera touchCamera = null!;

    protected SceneObject selectedHierarchy = null!;
    protected TouchableObject[] touchObjects = [];
    protected int currentTouchIdx;
    protected int selectedDifficulty;

    /// <summary>The one to touch next; none before play and none once the last has been touched.</summary>
    public TouchableObject? currentTouchObject { get; private set; }

    public int CurrentTouchIdx => currentTouchIdx;

    public IReadOnlyList<TouchableObject> TouchObjects => touchObjects;

    public override bool TimeUpWasGameWon() => false;

    /// <summary>Bound to every touch object's interaction, with that object's scene object.</summary>
    public void ObjectTouched(SceneObject touched)
    {
        // Before play and after the last there is nothing to touch, and after a result nothing counts.
        if (state != MinigameStates.InPlay || currentTouchObject is not { } current || touched != current.Owner)
            return;

        PlayAudio(audioTouchSuccess);
        current.CallAnimTrigger();

        // A touched object that lies over the next must not take its touches.
        SwitchColliders(current, on: false);
        if (currentTouchIdx + 1 < touchObjects.Length)
        {
            SetTouchObject(currentTouchIdx + 1);
            return;
        }

        currentTouchObject = null;
        GameSucceeded();
    }

    protected override void InitGame()
    {
        var difficulty = GameStateManager.Instance.Difficulty;
        selectedDifficulty = Math.Min((int)MathF.Floor(0.5f * difficulty), kHard);
        selectedHierarchy = selectedDifficulty switch
        {
            kHard => hardTouchObjectsHierarchy,
            kMedium => mediumTouchObjectsHierarchy,
            kEasy => easyTouchObjectsHierarchy,
            _ => throw new InvalidOperationException(
                $"Unhandled difficulty, calculation returned '{selectedDifficulty}' from GameStateManager value of '{difficulty}'"),
        };
        foreach (var layout in (SceneObject[])[easyTouchObjectsHierarchy, mediumTouchObjectsHierarchy, hardTouchObjectsHierarchy])
            layout.SetActive(layout == selectedHierarchy);
        touchObjects = [.. selectedHierarchy.GetAllInChildren<TouchableObject>(includeInactive: true)];

        // Nothing can be touched until play.
        foreach (var touchObject in touchObjects)
        {
            touchObject.Interactable = false;
            SwitchColliders(touchObject, on: false);
        }
    }

    protected override void StartGame()
    {
        base.StartGame();
        foreach (var touchObject in touchObjects)
            SwitchColliders(touchObject, on: false);
        SetTouchObject(0);
    }

    protected void SetTouchObject(int index)
    {
        currentTouchIdx = index;
        currentTouchObject = touchObjects[index];
        currentTouchObject.Interactable = true;
        SwitchColliders(currentTouchObject, on: true);
    }

    private static void SwitchColliders(TouchableObject touchObject, bool on)
    {
        touchObject.AttachedCollider?.Enabled = on;
        touchObject.AttachedCollider2D?.Enabled = on;
    }
}
