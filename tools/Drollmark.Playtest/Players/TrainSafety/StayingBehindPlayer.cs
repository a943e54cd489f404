/*
 * Taps the commuter furthest forward of a back line that is measured once, at the start. A figure
 * just tapped is left out for a short while, so the next furthest can have its turn.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Sends back whoever has come furthest from the back of the platform, once that commuter is plainly on the way forward.</summary>
[Plays("TrainSafety/TrainSafety_StayingBehind")]
internal sealed class StayingBehindPlayer : Player<MinigameTrainSafetyStayingBehind>
{
    private const float Settle = 0.45f;
    private const float WorthATap = 0.2f;

    protected override IEnumerable<Deed> Good()
    {
        var figures = Array.ConvertAll(Game.commuters, commuter => commuter.Owner["Figure"]);
        var back = figures.Max(figure => figure.Position.Y);
        var tappedAt = new float[figures.Length];
        // The lowest float makes every figure count as long since tapped, so the first tap need
        // not wait.
        Array.Fill(tappedAt, float.MinValue);
        while (true)
        {
            // Starting from the threshold makes one comparison do both jobs: with figures 0.1, 0.5
            // and 0.3 ahead, the second is chosen, or the third if the second was tapped under
            // 0.45 seconds ago.
            var (due, furthest) = (-1, WorthATap);
            for (var i = 0; i < figures.Length; i++)
            {
                var ahead = back - figures[i].Position.Y;
                if (ahead > furthest && Time.Real - tappedAt[i] > Settle)
                    (due, furthest) = (i, ahead);
            }

            if (due < 0)
            {
                yield return Hands.Rest;
                continue;
            }

            tappedAt[due] = Time.Real;
            yield return Hands.Click(OnScreen(figures[due].Position + new Vector3(0, 0.7f, 0)));
        }
    }
}
