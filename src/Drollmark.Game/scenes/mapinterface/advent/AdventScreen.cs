/*
 * Builds the advent calendar's screen and supplies the cards and gift pictures it uses. AddTo sets
 * up the village, the sideways list and the buttons, and hands the changing parts to
 * UI_AdventCalendar. That component gets Card as its prefab, a method that fills an empty object
 * with one day's card.
 */
namespace Drollmark.Game;

/// <summary>The advent calendar: a card for each day of December, hung in a row over a snowy village.</summary>
internal static class AdventScreen
{
    /// <summary>
    /// The art must hold a picture for each number from title-1 to title-4.
    /// </summary>
    private const int TitlesInTheSeries = 4;

    private static Drawing Art => Drawing.Load("scenes/mapinterface/advent/advent");

    private static Drawing Gifts => Drawing.Load("scenes/mapinterface/advent/gifts");

    public static UI_AdventCalendar AddTo(SceneObject canvas)
    {
        var screen = canvas.Panel(PanelID.Advent).OverMap();
        var calendar = screen.Add(new UI_AdventCalendar { adventCardPrefab = Card });
        var stage = screen.Scenery(Art["village"]);
        stage.Stream(Effects.Snow with { Rate = 8 });
        var caroller = stage.Toy(CharacterType.Candle, -5.2f, -3.4f, 0.8f).Act(Mood.Cheer, Move.Dance);
        caroller.RightArm.Slot.Place(Art["handbell"], 0, 0);

        // The cards are 430 high and fit the window of 450. They are 300 wide but the list's pitch
        // is 290, so neighbours overlap by 10.
        var carousel = screen.Pager(0, 14, Screen.Width, 450);
        (calendar.scrollList, calendar.adventCardParent) = (carousel.Owner.Add(new SnapList { pitch = 290 }), carousel.Pages());
        screen.Ribbon("Advent_Title", 0, 304, 560);
        calendar.daysRemainingText = screen.Plate(492, -296, 250, 60, PlateStyle.Dark).Text("", 0, 0, 220, 44, 28).Outlined().Localised();
        // At 250 to either side, with a size of 76, the arrows stay clear of the 340-wide buttons
        // between them.
        screen.Arrows(carousel, 0, -290, 250);
        // Claim and play share one spot, so only one should show at a time; the calendar holds
        // both objects for that.
        calendar.claimButton = screen.TextButton("Advent_Claim", 0, -290, Claim, Hue.Green, 340, 88, Icon.Gift).Owner;
        calendar.playButton = screen.TextButton("Advent_Play", 0, -290, calendar.OpenGameLink, Hue.Orange, 340, 88, Icon.Play).Owner;
        screen.CloseButton(584, 306, calendar.ClosePanel);
        return calendar;

        void Claim()
        {
            calendar.ClaimPrize();
            screen.Burst(Effects.Confetti, Screen.Centre);
            Audio.Play("Advent_Claim");
        }
    }

    private static void Card(SceneObject root)
    {
        root.Add<Box>();
        // The initialiser creates the pictures in the order written, so the two card backs must
        // come first to lie behind the rest. Empty pictures and texts are left for the AdventCard
        // to fill.
        var card = root.Add(new AdventCard
        {
            gameIcons = [.. Enumerable.Range(1, TitlesInTheSeries).Select(title => Art[$"title-{title}"].Picture)],
            red = root.Picture(Art["card-red"], 0, 0, 300, 430).Owner,
            green = root.Picture(Art["card-green"], 0, 0, 300, 430).Owner,
            active = root.Picture(Art["rays"], 0, 30, 196, 196).Owner,
            mainImage = root.Picture(null, 0, 30, 160, 160),
            titleIcon = root.Picture(null, -104, 168, 50, 50),
            rewardIcon = root.Picture(null, -28, -108, 46, 46),
            rewardAmount = root.Label(40, -108, 76, 48, 40).Aligned(0),
            dayTitle = root.Text("", 24, 168, 180, 52, 42).Outlined().Localised(),
            subtitle = root.Text("", 0, -168, 256, 52, 23).Outlined().Localised(),
        });
        // Created last so that the seal lies over everything else on the card.
        card.completed = root.Picture(Art["seal"], 92, -44, 84, 84).Owner;
    }

    /// <summary>
    /// A gift named Token borrows the interface's own icon; other names must match a part of the
    /// gifts drawing.
    /// </summary>
    [ResourceFamily("Advent/")]
    private static Picture Gift(string name) => name == nameof(Icon.Token) ? Widgets.PictureOf(Icon.Token) : Gifts[name];
}
