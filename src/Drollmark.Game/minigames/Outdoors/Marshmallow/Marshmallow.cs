namespace MZ.Minigame;

/// <summary>Spins on its stick, and browns as the minigame's time passes.</summary>
public sealed class Marshmallow : MinigameEventListener
{
    public required Animator animator;
    public required SceneObject rotatingBit;
    public required Renderer baseRenderer;
    public required Renderer topRenderer;
    public required Renderer holeRenderer;
    public required Renderer bottomRenderer;
    public required Renderer holeShadowRenderer;
    public required Gradient baseColour;
    public required Gradient holeColour;
    public required Gradient holeShadowColour;

    /// <summary>The share of the way to <see cref="SpinSpeed"/> that the spin makes up each frame.</summary>
    public float spinLerpSpeed = 0.01f;

    private float spinSpeed;

    /// <summary>The degrees a second that it is working up to.</summary>
    public float SpinSpeed { get; set; }

    public override Action? GetMinigameStarted() => () => animator.Enabled = true;

    public override Action? GetMinigameUpdate() => Toast;

    public override Action? GetMinigameFailed() => () => animator.SetBool("Fail", true);

    private void Toast()
    {
        spinSpeed = Maths.Lerp(spinSpeed, SpinSpeed, spinLerpSpeed);
        rotatingBit.LocalAngle += spinSpeed * Time.Delta;

        var minigame = MinigameManager.Instance.currentMinigame!;
        var done = minigame.TimeSinceGameStarted / minigame.GetGameTime();
        baseRenderer.Tint = topRenderer.Tint = bottomRenderer.Tint = baseColour.Evaluate(done);
        holeShadowRenderer.Tint = holeShadowColour.Evaluate(done);
        holeRenderer.Tint = holeColour.Evaluate(done);
        animator.Play("Marshmallow", done);
    }
}
