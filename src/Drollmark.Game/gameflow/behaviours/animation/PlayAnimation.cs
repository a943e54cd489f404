namespace Drollmark.Game.GameFlow;

/// <summary>Plays a state for coming in, or one for going out, on those of its animators that are switched on.</summary>
public sealed class PlayAnimation : Component
{
    public string inString = "";
    public string outString = "";
    public Animator[] animators = [];

    public void PlayAnimIn(int index) => Play(animators[index], inString);

    public void PlayAnimOut(int index) => Play(animators[index], outString);

    public void PlayAllAnimIn() => Array.ForEach(animators, animator => Play(animator, inString));

    public void PlayAllAnimOut() => Array.ForEach(animators, animator => Play(animator, outString));

    private static void Play(Animator animator, string state)
    {
        if (animator.IsAlive() && animator.Owner.IsActive)
            animator.Play(state, 0);
    }
}
