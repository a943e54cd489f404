namespace Drollmark.Game.GameFlow;

/// <summary>One life on the screen between minigames.</summary>
public sealed class InterstitialLifeUI : Component
{
    /// <summary>Has the states "Close" and "Closed", and starts open each time it is shown.</summary>
    public Animator animator = null!;

    public InterstitialLifeDef def { get; private set; } = null!;

    public void Init(InterstitialLifeDef def) => this.def = def;

    public void Kill() => animator.Play("Close");

    public void PlayKilled() => animator.Play("Closed");
}
