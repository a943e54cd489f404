/*
 * Drifts one swimmer along x each frame and tells the parent minigame it has failed once the
 * swimmer is out of bounds. Init must run first, because Drift needs the parent and the bounds. A
 * drag suspends the drift through IsHeld.
 */
namespace MZ.Minigame;

/// <summary>A swimmer who drifts along a lane unless held, and once let go makes for the nearer flag.</summary>
public sealed class WaterSavingCharacter : MinigameEventListener
{
    private float minPosX;
    private float maxPosX;
    private MinigameWaterSaving parentMinigame = null!;

    /// <summary>Along x.</summary>
    public float swimVelocity { get; private set; }

    public bool IsHeld { get; private set; }

    public void Init(MinigameWaterSaving parentMinigame, float swimVelocity, Vector3 startPos, float minPosX, float maxPosX)
    {
        (this.parentMinigame, this.swimVelocity, this.minPosX, this.maxPosX) = (parentMinigame, swimVelocity, minPosX, maxPosX);
        (Owner.LocalPosition, IsHeld) = (startPos, false);
    }

    public override Action? GetMinigameUpdate() => Drift;

    public void OnDragBegin() => Audio.Play("LifeSaving_WaterSwish");

    public void OnDragUpdate(Vector3 pos) => (Owner.Position, IsHeld) = (Owner.Position with { X = pos.X }, true);

    public void OnDragEnd()
    {
        IsHeld = false;
        // Opposite signs mean it is heading back over x = 0, so it turns: at x 2 with velocity -1
        // it leaves at 1.
        if (Owner.Position.X * swimVelocity < 0)
            swimVelocity = -swimVelocity;
    }

    private void Drift()
    {
        if (!IsHeld)
            Owner.Position += Vector3.UnitX * swimVelocity * Time.Delta;
        // Checked while held too, so a drag past either bound also loses.
        if (Owner.LocalPosition.X < minPosX || Owner.LocalPosition.X > maxPosX)
            parentMinigame.GameFailed(this);
    }
}
