using System.Globalization;

namespace Drollmark.Playtest.Players;

/// <summary>
/// Keeps time with the counter, as a person does with its beeps: it times the steps from the changes it sees, and presses so that the
/// click lands in the middle of the step that shows 0.
/// </summary>
[Plays("Space/Space_Countdown")]
internal sealed class CountdownPlayer : Player<MinigameSpaceCountdown>
{
    protected override IEnumerable<Deed> Good()
    {
        Hands.Aim(OnScreen(Game.Owner.GetAllInChildren<TouchableObject>()[0].Owner));
        var (seen, changedAt, step, changes) = (Game.countdownLabel.Text, Time.Real, 0f, 0);
        while (true)
        {
            var showing = Game.countdownLabel.Text;
            if (showing != seen)
            {
                step = Time.Real - changedAt;
                (seen, changedAt, changes) = (showing, Time.Real, changes + 1);
            }

            // From the second change on, the rhythm is known: the press goes a reaction time before the 0 is a third through, since late is too late.
            var number = int.Parse(seen, CultureInfo.InvariantCulture);
            if (changes >= 2 && Time.Real >= changedAt + ((number + 0.35f) * step) - Hands.ReactionTime)
                break;
            yield return Hands.Rest;
        }

        yield return Hands.Click();
    }
}
