namespace MZ.Minigame;

/// <summary>The bungee's rules again, with an animator of the template's for its character.</summary>
public sealed class MiniGameTwinkleTangle : MiniGameExtremeBungee
{
    public Animator? characterAnimator;
}
