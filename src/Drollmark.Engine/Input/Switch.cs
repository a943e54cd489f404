namespace Drollmark.Engine;

/// <summary>A key or button as the steps see it. It changes at most once a step, so the shortest click has a down and an up.</summary>
internal sealed class Switch
{
    private const int MostPendingChanges = 4;

    private bool physical;
    private int pendingChanges;

    public bool IsHeld { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public void Set(bool down)
    {
        if (down == physical)
            return;
        physical = down;
        pendingChanges += pendingChanges < MostPendingChanges ? 1 : -1;
    }

    public void Step()
    {
        var changes = pendingChanges > 0;
        if (changes)
            (pendingChanges, IsHeld) = (pendingChanges - 1, !IsHeld);
        (WentDown, WentUp) = (changes && IsHeld, changes && !IsHeld);
    }
}
