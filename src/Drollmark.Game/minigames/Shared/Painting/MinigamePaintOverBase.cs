namespace MZ.Minigame;

/// <summary>Paint over a number of things. The paint is only for show, and is taken away with the result.</summary>
public abstract class MinigamePaintOverBase : MinigameDrawTextureBase
{
    protected int numObjectsTouched;

    public void ObjectTouched() => numObjectsTouched++;

    public override void GameSucceeded()
    {
        base.GameSucceeded();
        HidePaint();
    }

    public override void GameFailed()
    {
        base.GameFailed();
        HidePaint();
    }

    private void HidePaint() => Array.ForEach(drawTextures, surface => surface.Owner.SetActive(false));
}
