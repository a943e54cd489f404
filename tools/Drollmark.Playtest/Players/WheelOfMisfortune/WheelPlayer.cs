/*
 * Clicks the first button found, again and again, with a pause either side, and rests while there
 * is none.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Spins, and accepts whatever comes. Skill makes no difference here.</summary>
[Plays("WheelOfMisfortune/Wheel")]
internal sealed class WheelPlayer : Player<MinigameWheelOfMisfortune>
{
    protected override IEnumerable<Deed> Good()
    {
        while (true)
        {
            // Looked up anew each pass, so one that appears later is found.
            var button = All<Button>().FirstOrDefault();
            yield return button is null ? Hands.Rest : Hands.InTurn(Hands.Wait(0.7f), Hands.Click(button.ScreenCentre), Hands.Wait(0.5f));
        }
    }

    protected override IEnumerable<Deed> Careless() => Good();
}
