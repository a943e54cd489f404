namespace Drollmark.Playtest.Players;

/// <summary>Watches the gap between the red ends of the gauge, and nudges the needle after where the gap is going.</summary>
[Plays("Outdoors/Outdoors_Marshmallow")]
[Plays("School/School_Trampoline")]
internal sealed class SafeZonePlayer : Player<MinigameSafeZoneBase>
{
    /// <summary>Of the gauge's length.</summary>
    private const float Slack = 0.04f;

    protected override IEnumerable<Deed> Good()
    {
        var (helm, gauge) = (new Helm(Hands), Game.indicator);
        float? middleWas = null;
        while (true)
        {
            if (Look(gauge.leftRedBar) is not { } left || Look(gauge.rightRedBar) is not { } right || Look(gauge.indicator.slider!) is not { } needle)
            {
                yield return Hands.Rest;
                continue;
            }

            var (ends, gap) = ((left.Box.Min.X, right.Box.Max.X), (left.Shown.Max.X, right.Shown.Min.X));
            var (middle, halfGap, length) = ((gap.Item1 + gap.Item2) / 2, (gap.Item2 - gap.Item1) / 2, ends.Item2 - ends.Item1);
            var drift = (middle - (middleWas ?? middle)) / Time.FixedDelta;
            middleWas = middle;
            // The gap turns back where it meets an end of the gauge, so that is where it will be coming back from.
            var (least, most) = (ends.Item1 + halfGap, ends.Item2 - halfGap);
            var ahead = middle + (drift * Hands.ReactionTime);
            var wanted = Maths.Clamp(ahead > most ? (2 * most) - ahead : ahead < least ? (2 * least) - ahead : ahead, least, most);
            yield return helm.Slide(needle.At.X, wanted, Slack * length);
        }
    }
}
