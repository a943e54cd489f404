/*
 * Steers by reading the game's own values: each turn predicts the safe zone's middle and has the
 * helm slide the tilt towards it.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Nudges the indicator after the middle of the safe zone.</summary>
[Plays("Outdoors/Outdoors_Marshmallow")]
[Plays("School/School_Trampoline")]
internal sealed class SafeZonePlayer : Player<MinigameSafeZoneBase>
{
    private const float BarPerSecondOfKey = 0.55f;
    private const float Slack = 0.04f;

    protected override IEnumerable<Deed> Good()
    {
        var (helm, bar) = (new Helm(Hands), Game.indicator);
        while (true)
        {
            var ahead = bar.Value + (Game.barDirection * Game.barMoveSpeed.CurrentVal * Hands.ReactionTime);
            // Keeps the whole zone on the bar: with a width of 0.3, a prediction of 0.95 becomes
            // 0.85.
            var wanted = Maths.Clamp(ahead, bar.SafeWidth / 2, 1 - (bar.SafeWidth / 2));
            yield return helm.Slide(0.5f + Input.Acceleration.X, wanted, BarPerSecondOfKey, Slack);
        }
    }
}
