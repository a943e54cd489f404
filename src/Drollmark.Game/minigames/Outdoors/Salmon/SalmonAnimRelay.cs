namespace MZ.Minigame;

/// <summary>Sits on a fish's animated parts and passes their animation events to the fish.</summary>
public sealed class SalmonAnimRelay : Component
{
    public Salmon parentSalmon = null!;

    public void TapAnimComplete()
    {
        Audio.Play("Salmon_Tap");
        parentSalmon.TapAnimComplete();
    }

    public void RippleAnimComplete() => parentSalmon.RippleAnimComplete();
}
