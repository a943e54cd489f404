namespace MZ.Minigame;

/// <summary>Paint or rub out a picture with the finger.</summary>
public abstract class MinigameDrawTextureBase : MiniGame
{
    public TouchCamera touchCamera = null!;
    public DrawTexture[] drawTextures = [];

    /// <summary>The most stamps per brush that fill in one frame's stroke.</summary>
    public int maxIterations = 3;

    /// <summary>In squared screen pixels.</summary>
    public float sqrDistBetweenIteration = 400;
    public string audioPainting = "DragonManicure_SFX_Gameplay_Revised_LOOP_Opt5_SloppyWet2";

    private Vector2 lastMousePos;
    private bool wasMouseDownLastFrame;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        bool held = Finger.Held;
        if (held)
            PaintTo(Finger.Position);
        else
            StopAudio(audioPainting);
        wasMouseDownLastFrame = held;

        if (CheckComplete())
        {
            GameSucceeded();
            StopAudio(audioPainting);
        }
    }

    /// <summary>Whether enough has been painted or rubbed out.</summary>
    protected abstract bool CheckComplete();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (state != MinigameStates.InPlay)
            StopAudio(audioPainting);
    }

    private void PaintTo(Vector2 position)
    {
        float distanceSquared = Vector2.DistanceSquared(lastMousePos, position);
        bool isStroke = wasMouseDownLastFrame && distanceSquared > sqrDistBetweenIteration;
        int stamps = isStroke ? Math.Min((int)(distanceSquared / sqrDistBetweenIteration), maxIterations) : 1;

        // A stroke stops short of the finger: the next frame's starts there.
        Vector2 start = isStroke ? lastMousePos : position;
        foreach (DrawTexture brush in drawTextures)
        {
            for (int k = 0; k < stamps; k++)
                brush.TryDrawHere(Vector2.Lerp(start, position, (float)k / stamps));
        }

        Audio.PlayUnlessPlaying(audioPainting);
        lastMousePos = position;
    }
}
