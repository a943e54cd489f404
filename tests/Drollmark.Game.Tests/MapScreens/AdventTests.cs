/*
 * Plays the advent calendar on the running map at chosen dates, and calls its table parser
 * directly. The calendar tests go through OpenCalendar, which starts the game at noon UTC on a day
 * of December 2019 and clicks the map's advent button; Cards then reads the cards from the live
 * HUD. A test that needs other rows puts its own table in Texts before that call, because
 * replacements are meant for the next start.
 */
namespace Drollmark.Game.Tests.MapScreens;

public class AdventTests : MapVisit
{
    private const string Header = "day\tgame\ticonMain\ticonsRewards\trewards\r\n";

    private static List<AdventCard> Cards =>
        Map.mapHUD.adventCalendarLogic.adventCardParent.GetAllInChildren<AdventCard>(includeInactive: true);

    [Theory]
    [InlineData(2019, 12, true, true, true)]
    [InlineData(2019, 12, false, true, false)]
    [InlineData(2019, 11, true, false, false)]
    [InlineData(2020, 12, true, false, false)]
    public void ItRunsInItsOwnDecemberAndOpensItselfForReturningPlayers(int year, int month, bool returning, bool hasButton, bool opens)
    {
        // FirstLaunch is saved on the title screen, before the map is built, which is what makes
        // the player a returning one. A new player in the right month gets the button, but the
        // calendar stays shut.
        OpenMap(new DateTimeOffset(year, month, 5, 12, 0, 0, TimeSpan.Zero), returning ? () => SaveState.Save("FirstLaunch", 1) : null);
        Assert.Equal(hasButton, Map.mapHUD.adventCalendarButton.IsActive);
        Rig.Wait(1.5f);
        Assert.Equal((opens, !opens), (Shows(PanelID.Advent), Shows(PanelID.MapHUD)));
        if (opens)
            Press(KeyCode.Escape);
        Rig.Wait(1.5f);
        Assert.True(CanClick("Map_QuickPlay") && CanClick("Plus"));
    }

    [Theory]
    [InlineData(5, "26 Days Left!")]
    [InlineData(30, "1 Day Left!")]
    [InlineData(31, "0 Days Left!")]
    public void OnlyTodaysCardCanBeClaimedAndOnlyOnce(int day, string daysLeft)
    {
        OpenCalendar(day);
        Assert.Contains(daysLeft, Words);
        // Nothing has been claimed here, yet the days before today already count as claimed: on
        // day 5, cards 1 to 4 do and 5 to 31 do not.
        Assert.Equal(
            Enumerable.Range(1, 31).Select(each => (each, each < day)),
            Cards.Select(card => (card.currentData.day, card.isClaimed)));
        // With a row for each day, today's card sits at index day - 1 and yesterday's at day - 2,
        // so the days tested must be at least 2.
        Assert.Equal((1, 0.71f), (MathF.Round(Cards[day - 1].Owner.LocalScale.X, 2), MathF.Round(Cards[day - 2].Owner.LocalScale.X, 2)));
        Assert.Equal(
            Enumerable.Range(1, 31).Select(each => each < day ? "Collected!" : each == day ? "Collect your Rewards!" : "Coming soon!"),
            Cards.Select(card => card.subtitle.text.Text));

        Click("Back");
        Assert.False(CanClick("Advent_Claim"));
        // Next returns from yesterday's card to today's, the one that can be claimed.
        Click("Next", "Advent_Claim");
        Assert.False(CanClick("Advent_Claim"));
        Inventory.Load();
        // A new game holds 3 tokens, so the balance must be 3 plus today's reward.
        Assert.Equal((3 + Cards[day - 1].currentData.Tokens, day), (Tokens, SaveState.GetInt("HighestClaimedDay")));
        Assert.Equal("Collected!", Cards[day - 1].subtitle.text.Text);
    }

    /// <summary>
    /// Amounts of ticket entries add up whatever their case, so tickets.2 and tickets.4 pay 6,
    /// while the amount shown is that of the first entry, here the 3 hats.
    /// </summary>
    [Theory]
    [InlineData("Tickets.10", 10, "10")]
    [InlineData("hats.3,tickets.2,tickets.4", 6, "3")]
    [InlineData("tickets.x2", 0, "")]
    public void OnlyTicketsPayAndOnlyNumbersShow(string rewards, int tokens, string shown)
    {
        // Row ends its own line, so the extra line break leaves a blank one, which must not become
        // a second row.
        var row = Assert.Single(AdventData.Parse(Header + Row(1, 1, rewards) + "\r\n"));
        Assert.Equal((tokens, shown), (row.Tokens, row.ShownAmount));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ADayWithoutARowHasNoCardAndTheOtherDaysKeepTheirs(int day, bool claimable)
    {
        // Day 2 has no row. On that day nothing can be claimed, while on day 3 the card at index 1
        // can.
        Texts[UI_AdventCalendar.dataPath] = Header + Row(1, 1) + Row(3, 1) + Row(4, 1);
        OpenCalendar(day);
        Assert.Equal([1, 3, 4], Cards.Select(card => card.currentData.day));
        Assert.Equal(claimable, CanClick("Advent_Claim"));
        Click("Next");
        Assert.False(CanClick("Advent_Claim"));
    }

    [Fact]
    public void ASisterTitlesCardLeadsToItsStorePage()
    {
        Texts[UI_AdventCalendar.dataPath] = Header + Row(1, 3);
        Texts[SettingsFile.ResourcePath(MapOptions.FileName)] = """{ "adventYear": 2019, "titleLink.3": "https://store.example/3" }""";
        OpenCalendar(1);
        Assert.Contains("Play Drollmark 3", Words);
        Assert.False(CanClick("Advent_Claim"));
        Click("Advent_Play");
        Assert.Equal(["https://store.example/3"], Links);
    }

    private static string Row(int day, int game, string rewards = "tickets.5") =>
        $"{day}\t{game}\tAdvent/star\tAdvent/Token\t{rewards}\r\n";

    private void OpenCalendar(int day)
    {
        OpenMap(new DateTimeOffset(2019, 12, day, 12, 0, 0, TimeSpan.Zero));
        Click("Map_Advent");
    }
}
