/*
 * Parks the pointer mid-screen, then clicks without end, never looking at the game; whatever runs
 * the deeds has to stop it.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Clicks as fast as it can, a little unevenly, as a hand does.</summary>
[Plays("Extreme/Extreme_Anvil")]
[Plays("Medieval/Medieval_BeastFeeding")]
[Plays("Medieval/Medieval_Plague")]
[Plays("School/School_Sneeze")]
[Plays("Track/Track_Scissors")]
[Plays("Train/Train_Crossing")]
[Plays("Water/Water_Piranha")]
[Plays("Winter/Winter_Brewing")]
[Plays("Winter/Winter_Penguin")]
internal sealed class MashingPlayer : Player<MiniGame>
{
    private const float LongestPause = 0.19f;

    protected override IEnumerable<Deed> Good()
    {
        var rhythm = Chance;
        yield return Hands.MoveTo(Screen.Size / 2);
        while (true)
        {
            yield return Hands.Click();
            // A fresh pause each time, from nothing up to LongestPause, keeps the clicks from
            // falling into an even beat.
            yield return Hands.Wait(rhythm.Range(0, LongestPause));
        }
    }
}
