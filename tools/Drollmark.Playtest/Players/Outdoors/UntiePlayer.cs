namespace Drollmark.Playtest.Players;

/// <summary>Goes from knot to knot, with three clicks for each.</summary>
[Plays("Outdoors/Outdoors_Untie")]
internal sealed class UntiePlayer : Player<MinigameGoTRack>
{
    private const float PointerSpeed = 1500;

    protected override IEnumerable<Deed> Good()
    {
        foreach (var tie in Game.tieData)
        {
            yield return Hands.MoveTo(OnScreen(tie.tie1), PointerSpeed);
            for (var click = 0; click < LimbTieData.kTapsToUndo; click++)
                yield return Hands.Click();
        }
    }
}
