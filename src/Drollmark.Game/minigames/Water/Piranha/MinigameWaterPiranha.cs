namespace MZ.Minigame;

/// <summary>Tap to outswim a shoal of piranhas. The victory outro waits until they have left the view.</summary>
public sealed class MinigameWaterPiranha : MinigameTapToEscapeBase
{
    private static readonly Vector2 kViewBuffer = new(-2, -2);

    /// <summary>All that the victory outro takes the place of.</summary>
    public SceneObject minigameRoot = null!;

    /// <summary>World units per second.</summary>
    public float piranhasIntroSpeed;
    public float piranhasOutroSpeed;

    public override void OutroUpdate()
    {
        base.OutroUpdate();
        MoveShoal(-piranhasOutroSpeed);
    }

    /// <summary>For the end of each lap of the swimmer's animation.</summary>
    public void AnimLoopFinished()
    {
        if (state != MinigameStates.ShowingOutro || Camera.Main!.CameraContainsPointOrthographic(kViewBuffer, enemy.XY))
            return;

        successAnims[0].SetActive(true);
        minigameRoot.SetActive(false);
        BindUpNotifies();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (state == MinigameStates.PreGameDelay)
            MoveShoal(piranhasIntroSpeed);
    }

    protected override void ShowOutroVictory()
    {
    }

    private void MoveShoal(float speed) => enemy.XY += new Vector2(speed * Time.Delta, 0);
}
