/*
 * Checks helpers for ordinals, colours, weighted shuffles and timers, and the rule that only one
 * tracking consent object stays. The shuffle is random, so its test judges a count over many tries
 * instead of a single result.
 */
namespace Drollmark.Game.Tests.Rules;

public sealed class HelperTests : RulesRig
{
    public HelperTests() => Launch();

    [Fact]
    public void OrdinalsKnowTheTeensOfEveryHundred() => Assert.Equal(
        "0th 1st 2nd 3rd 4th 11th 13th 21st 22nd 101st 111th 112th 113th",
        string.Join(' ', new[] { 0, 1, 2, 3, 4, 11, 13, 21, 22, 101, 111, 112, 113 }.Select(Helpers.GetOrdinalString)));

    /// <summary>
    /// Hex 80 is 128 of 255. Without the leading hash the text is not accepted and gives white.
    /// </summary>
    [Fact]
    public void ColoursTakeAnOptionalAlpha() => Assert.Equal(
        [new Colour(1, 0, 0, 128 / 255f), new Colour(0, 0, 1), Colour.White],
        new[] { "#FF000080", "#0000FF", "FF0000" }.Select(Helpers.ToColor));

    [Fact]
    public void TheShuffleFollowsTheWeightsAndLeavesTheWeightlessLast()
    {
        int heavyFirst = 0;
        for (int i = 0; i < 2000; i++)
        {
            List<float> weights = [0, 0.1f, 0.3f];
            Helpers.WeightedShuffle(weights, weight => weight);
            Assert.Equal(0, weights[2]);
            heavyFirst += weights[0] == 0.3f ? 1 : 0;
        }

        // Weights of 0.3 and 0.1 put the heavier first three times in four, about 1500 of 2000.
        // The margin of 80 is some four standard deviations.
        Assert.InRange(heavyFirst, 1420, 1580);
    }

    [Fact]
    public void ALoopingTimerDropsItsOvershootAndStopsAtItsLimit()
    {
        (int step, List<int> completions) = (0, []);
        var timer = new UTimer(1, () => completions.Add(step)) { autoLoop = true, maxLoops = 3 };
        while (++step <= 10)
            timer.Step(0.6f);

        // Two steps of 0.6 pass the one-second mark, and the extra 0.2 is dropped, so each loop
        // takes two steps. After three loops, steps 7 to 10 add nothing.
        Assert.Equal([2, 4, 6], completions);
    }

    [Fact]
    public void ConsentIsDeniedWhenThereIsNoWayToAskAndASecondAskerRemovesItself()
    {
        TrackingConsent consent = new SceneObject("First").Add<TrackingConsent>();
        TrackingConsent second = new SceneObject("Second").Add<TrackingConsent>();
        List<ConsentState> answers = [];
        consent.PollTrackingConsent(answers.Add);
        consent.PollTrackingConsent(answers.Add);
        Assert.Equal([ConsentState.Denied, ConsentState.Denied], answers);

        // The second object is removed only once a step has run.
        Step();
        Assert.Equal((true, consent), (second.IsDestroyed, TrackingConsent.Instance));
    }
}
