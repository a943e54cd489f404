namespace MZ.Minigame;

/// <summary>The tie on one limb, with its picture for each stage of coming loose.</summary>
public sealed record LimbTieData(SceneObject tie1, SceneObject tie2, SceneObject tie3)
{
    public const int kTapsToUndo = 3;

    public int Progress { get; private set; }

    public bool IsUndone => Progress >= kTapsToUndo;

    public void Tap()
    {
        if (Progress > kTapsToUndo)
            return;

        Progress++;
        tie1.SetActive(Progress == 0);
        tie2.SetActive(Progress == 1);
        tie3.SetActive(Progress == 2);
    }
}
