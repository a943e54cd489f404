/*
 * Checks the weekly pledge leaderboard, both as computed by Board and as shown in the popups.
 * Scores and carousel order come from a seeded generator, so the tests first prove
 * SubtractiveRandom equal to the runtime's seeded Random, and then use Random to work out what the
 * screens must show.
 */
using Board = Drollmark.Game.Progression.PledgeLeaderboardsPopup.LeaderboardInfo;

namespace Drollmark.Game.Tests.MapScreens;

public class PledgeTests : MapVisit
{
    /// <summary>
    /// The first second of week 447, counting from startTime. That week number seeds the scores,
    /// and the next one, 448, the carousel.
    /// </summary>
    private const long Reset = Board.startTime + (447 * Board.duration);

    // Given a seed, the runtime's generator is an independent implementation of the same algorithm.
    [Theory]
    [InlineData(0)]
    [InlineData(447)]
    [InlineData(-3)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void TheGeneratorIsTheSubtractiveOne(int seed)
    {
        // Both generators make the same two calls in the same order, so a single draw too many
        // would put all later pairs out of step.
        var (ours, reference) = (new SubtractiveRandom(seed), new Random(seed));
        for (var i = 0; i < 200; i++)
            Assert.Equal((reference.Next(), reference.Next(1100000, 3000000)), (ours.Next(), ours.Next(1100000, 3000000)));
    }

    /// <summary>
    /// The second case leaves 100 seconds less than five days, which is shown as 5: a day begun
    /// counts as a whole one.
    /// </summary>
    [Theory]
    [InlineData(Reset - 100, "Leaderboard resets in 1 day")]
    [InlineData(Reset + (2 * 86400) + 100, "Leaderboard resets in 5 days")]
    public void TheResetIsCountedInWholeDays(long now, string text)
    {
        OpenMap(DateTimeOffset.FromUnixTimeSeconds(now));
        Click("Map_Pledge");
        Rig.Wait(5);
        Assert.Contains(text, Words);
    }

    [Fact]
    public void ABoardLastsExactlyAWeek()
    {
        Assert.Equal(Board.At(Reset).scores, Board.At(Reset + Board.duration - 1).scores);
        Assert.NotEqual(Board.At(Reset).scores, Board.At(Reset - 1).scores);
        // The count is the whole days left plus one. A second before the reset gives 0 + 1, the
        // reset itself 7 + 1, and a second later 6 + 1.
        Assert.Equal([1, 8, 7], ((long[])[Reset - 1, Reset, Reset + 1]).Select(Board.DaysUntilReset));
    }

    [Fact]
    public void TheBoardAndTheCarouselFollowTheWeekAndAPledgeIsKept()
    {
        var (board, shuffle) = (new Random(447), new Random(448));
        var everyone = Enum.GetValues<PledgeCharacterType>();
        // Draws must follow the enum's order, the value before the pledges. ToList fixes them, as
        // a second enumeration would draw new numbers.
        var ranking = everyone.Select(who => (Who: who, Value: board.Next(0, 100), Pledges: board.Next(1100000, 3000000)))
            .OrderBy(score => score.Value).ToList();
        var order = everyone.OrderBy(_ => shuffle.Next()).ToList();

        OpenMap(DateTimeOffset.FromUnixTimeSeconds(Reset + 100));
        Click("Map_Pledge");
        Rig.Wait(5);
        var chart = Scenes.FindAll<PledgeLeaderboardsPopup>().Single();
        var toys = chart.columnsParent.GetAllInChildren<Toy>();
        Assert.Equal(ranking.Select(score => score.Who.ToString()), toys.Select(toy => toy.Owner.Name));
        // A lower value stands higher: 0 lies at maxColumnY, and 25 a quarter of the way down to
        // minColumnY.
        foreach (var (column, score) in chart.columnsParent.Children.Zip(ranking))
            Assert.Equal(float.Lerp(chart.maxColumnY, chart.minColumnY, score.Value / 100f), column.LocalXY.Y, 0.01f);
        Assert.Contains("Leaderboard resets in 7 days", Words);

        Click("Pledge_Choose");
        // Bolt cannot be pledged to, so the target is the last other character, which takes the
        // carousel past nearly all the entries.
        var place = order.FindLastIndex(who => who != PledgeCharacterType.Bolt);
        for (var i = 0; i < place; i++)
        {
            Assert.Equal(order[i] != PledgeCharacterType.Bolt, CanClick("Pledge_Pledge"));
            Press(KeyCode.Right);
        }

        var rank = ranking.FindIndex(score => score.Who == order[place]);
        var entry = Map.pledgeAllegiancePopup.itemsParent.Children[place];
        Assert.Equal(Screen.Centre.X, entry.XY.X, 2f);
        Assert.Equal(Helpers.GetOrdinalString(rank + 1), entry["txt_RankNumber"].Require<Label>().Text);
        Assert.Equal(Helpers.Format("{0:N0}", ranking[rank].Pledges), entry["txt_PledgeNumber"].Require<Label>().Text);

        Click("Pledge_Pledge");
        Assert.False(CanClick("Pledge_Pledge"));
        Assert.Equal((int)order[place], SaveState.GetInt("pledgedCharacter"));
        Press(KeyCode.Escape);
        Assert.Equal($"Txt_{order[place]}", chart.pledgeNameParent.Children.Single(name => name.IsActive).Name);
    }
}
