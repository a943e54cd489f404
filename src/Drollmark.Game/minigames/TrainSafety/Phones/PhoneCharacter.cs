namespace MZ.Minigame;

/// <summary>Someone on the platform with a phone. One who drops it reaches over the edge for it until a finger holds them back.</summary>
public sealed class PhoneCharacter : MinigameEventListener
{
    public Animator anim = null!;
    public bool charDropsPhone;
    public MinigameSafetyPhones parentMinigame = null!;
    public bool hasBeenPulledBack;

    public enum States
    {
        UsingPhone,
        Dropping,
        Reaching,
        PulledBack,
        Fail,
    }

    public States state { get; private set; }

    public bool IsSafe() => state is States.UsingPhone or States.PulledBack;

    public void Init(MinigameSafetyPhones parent) => (parentMinigame, hasBeenPulledBack) = (parent, false);

    public void DropPhone() => charDropsPhone = true;

    public void Fail()
    {
        anim.SetTrigger("Fail");
        state = States.Fail;
    }

    /// <summary>Animation event: the end of a look at the phone.</summary>
    public void IdleFinished()
    {
        if (state != States.UsingPhone || !charDropsPhone)
            return;
        anim.SetTrigger("DropPhone");
        state = States.Dropping;
    }

    /// <summary>Animation event: the lean over the edge begins.</summary>
    public void ReachStarted()
    {
        state = States.Reaching;
        if (hasBeenPulledBack)
            parentMinigame.CharacterWasReleased();
    }

    /// <summary>Animation event: the pull back from the edge begins.</summary>
    public void PullBackStarted() => (state, hasBeenPulledBack) = (States.PulledBack, true);

    public override Action? GetMinigameUpdate() => () =>
    {
        var touched = parentMinigame.IsCharacterTouched(this);
        if (state == States.Reaching && touched)
            anim.SetTrigger("Held");
        else if (state == States.PulledBack && !touched)
            anim.SetTrigger("Released");
    };
}
