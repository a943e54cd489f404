namespace MZ.Minigame;

/// <summary>A button or a lever of the saucer's panel, done with after one touch.</summary>
public sealed class UFOButton : TouchableObject, ICompletable
{
    private bool complete;

    public bool IsComplete() => complete;

    protected override void OnInteract()
    {
        base.OnInteract();
        complete = true;
    }
}
