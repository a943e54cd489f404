namespace Drollmark.Playtest.Players;

/// <summary>Hauls the swimmer who is nearest to the brink far upstream.</summary>
[Plays("Rio/Rio_Swimming")]
internal sealed class SwimmingPlayer : Player<MinigameStokedStomachSwimming>
{
    private const float DragSpeed = 1800;
    private const float ReachTime = 0.42f;
    private const float Upstream = 180;

    protected override IEnumerable<Deed> Good()
    {
        StokedSwimmingCharacter? justDragged = null;
        while (true)
        {
            var swimmer = Game.characters.Where(other => other != justDragged).MaxBy(other => other.Owner.Position.X)!;
            var grip = OnScreen(swimmer.Owner.XY + new Vector2(Game.moveSpeed.CurrentVal * ReachTime, 0));
            yield return Hands.Drag(grip, grip with { X = Upstream }, DragSpeed);
            yield return Hands.Wait(0.1f);
            justDragged = swimmer;
        }
    }
}
