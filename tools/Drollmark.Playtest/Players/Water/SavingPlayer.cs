namespace Drollmark.Playtest.Players;

/// <summary>Drags the swimmer who is nearest to a flag back to the middle.</summary>
[Plays("Water/Water_Saving")]
internal sealed class SavingPlayer : Player<MinigameWaterSaving>
{
    private const float DragSpeed = 1300;
    private const float ReachTime = 0.35f;

    protected override IEnumerable<Deed> Good()
    {
        WaterSavingCharacter? justDragged = null;
        while (true)
        {
            var swimmer = Game.characters.Where(other => other != justDragged).MaxBy(other => Math.Abs(other.Owner.Position.X))!;
            var grip = OnScreen(swimmer.Owner.XY + new Vector2(swimmer.swimVelocity * ReachTime, 0.3f));
            yield return Hands.Drag(grip, grip with { X = Screen.Centre.X }, DragSpeed);
            yield return Hands.Wait(0.3f);
            justDragged = swimmer;
        }
    }
}
