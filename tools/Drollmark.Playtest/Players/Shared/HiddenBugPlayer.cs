namespace Drollmark.Playtest.Players;

/// <summary>Watches the covers lift, and clicks the one that showed the beetle, even once it has come down again.</summary>
[Plays("GoT/GoT_PoisonCake")]
[Plays("Outdoors/Outdoors_Foraging")]
internal sealed class HiddenBugPlayer : Player<MinigameHiddenBugBase>
{
    protected override IEnumerable<Deed> Good()
    {
        Hands.Aim(Screen.Size / 2);
        ForagingRock? seen = null;
        while (seen is null)
        {
            // The beetle is in sight only while its cover is up.
            seen = Array.Find(Game.rocks, rock => rock.Owner.Parent!["bug"].IsActiveInHierarchy);
            yield return Hands.Rest;
        }

        yield return Hands.Click(OnScreen(seen.Owner));
    }
}
