/*
 * Drives the card book through the map's screens with clicks and key presses, and checks what the
 * player then sees and owns. A test opens the map or the book first; after that, Card looks cards
 * up by id in the one open book. Clicks on a card go by its place on screen, so the book must be
 * open and settled before them. Adverts are left with Escape, whether or not they have paid.
 */
using Drollmark.Game.Tests.MapScreens;

namespace Drollmark.Game.Tests.Progression;

public sealed class CardBookTests : MapVisit
{
    private static CardsBookUI Book => Scenes.FindAll<CardsBookUI>().Single();

    [Fact]
    public void ABoughtCardIsUnwrappedIsNewUntilItIsZoomedAndEscapeLeadsBackOut()
    {
        OpenBook(tokens: 3);
        ClickCard("egg_artist");
        Click("Popup_Confirm");
        // The card costs two tokens, so three leave one.
        Assert.Equal((1, true), (Tokens, Card("egg_artist").unlocked));

        // A second card that arrives meanwhile waits for its turn.
        Unlockables.cards.UnlockFree("moon_hop");
        Click("Unwrap");
        // The second card is unlocked already, but the first one's reward is still on show.
        Assert.DoesNotContain("Moon Hop", Words);
        Click("Reward_Keep", "Unwrap");
        Rig.WaitUntil(() => CanClick("Reward_Keep"));
        Assert.Contains("Moon Hop", Words);
        Press(KeyCode.Escape);
        // Seeing a card in the reward popup does not count as viewing it: its new tag stays until
        // the card is zoomed below.
        Assert.Equal((false, true), (Shows(PanelID.RewardPopup), Card("egg_artist").newTag!.IsActive));

        var card = Card("egg_artist");
        // Taken before the zoom, to measure that the card returns to its own place.
        var home = card.content.Position;
        ClickCard("egg_artist");
        Assert.Equal(Screen.Height - CardItemUI.kZoomItemPadding, Helpers.ToScreenBounds(card.content.Require<Box>()).Size.Y, 1f);
        Press(KeyCode.Escape);
        Assert.Equal((false, false, 120), (card.zoomedIn, card.newTag!.IsActive, card.currentSortingOrder));
        Assert.Equal(0, Vector3.Distance(home, card.content.Position), 0.01f);

        Press(KeyCode.Escape);
        Assert.Equal((false, true), (Shows(PanelID.CollectableCards), Shows(PanelID.MapHUD)));
    }

    [Fact]
    public void ACardStaysLockedWhenItsPaymentFails()
    {
        OpenBook(tokens: 2);
        ClickCard("egg_artist");
        // Two tokens were enough when the popup opened. Taking one away before the confirm makes
        // the payment itself fail, which must cost nothing and keep the title hidden.
        Tokens = 1;
        Click("Popup_Confirm");
        Assert.Equal((1, false, "???"), (Tokens, Card("egg_artist").unlocked, Card("egg_artist").title!.Text));
    }

    [Fact]
    public void AdvertsMakeUpMissingTokens()
    {
        OpenBook(tokens: 0);
        ClickCard("egg_artist");
        // With no tokens and a price of two, the popup asks for 2, then for 1 after an advert.
        // After the second advert, the same button buys the card.
        foreach (var missing in (int[])[2, 1])
        {
            Assert.Contains(Words, text => text.StartsWith($"You need {missing} more", StringComparison.Ordinal));
            Click("Popup_Confirm");
            WatchAdvert(toTheEnd: true);
        }

        Click("Popup_Confirm");
        Assert.Equal((0, true), (Tokens, Unlockables.cards.IsUnlocked("egg_artist")));
    }

    [Fact]
    public void OnlyAdvertsWatchedToTheEndCountTowardsACard()
    {
        OpenBook(tokens: 9);
        // The card is still locked at the start of the third pass, so the advert left early added
        // nothing. The tokens stay at nine.
        foreach (var toTheEnd in (bool[])[true, false, true])
        {
            Assert.False(Card("spring_parade").unlocked);
            var button = Card("spring_parade").lockedAdButton.cardButton;
            Rig.WaitUntil(() => button.IsWithinReach);
            Rig.Click(button.ScreenCentre);
            WatchAdvert(toTheEnd);
        }

        Assert.Equal((9, true, true), (Tokens, Card("spring_parade").unlocked, Shows(PanelID.RewardPopup)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPageIsDrawnAndItsWordsFitInEveryLanguage(bool kidsMode)
    {
        OpenMap(prepare: () => SaveState.Save(SaveState.kIsKidsMode, kidsMode));
        for (var language = LocManager.Languages.English; language < LocManager.Languages.Count; language++)
        {
            LocManager.Instance!.SetLanguage(language);
            Click("Map_Cards", "Info");
            Assert.DoesNotContain(Labels, label => label.Overflows);
            Press(KeyCode.Escape);
            Assert.False(CanClick("Back"));
            List<CardDef> seen = [];
            // The click on Next or Close runs after the body, so the last page is checked too, and
            // the book is shut before the next language.
            for (var more = true; more; Click(more ? "Next" : "Close"))
            {
                // Kids mode shows every card unlocked, otherwise none is. A card in the wrong
                // state is left out here and fails the comparison with the definitions, which also
                // checks order and repeats.
                seen.AddRange(Book.cards.Where(card => card.unlocked == kidsMode).Select(card => card.def));
                Assert.DoesNotContain(Labels, label => label.Overflows || label.Text.Contains('_'));
                more = CanClick("Next");
            }

            Assert.Equal(Defs.cards.defsList, seen);
        }
    }

    private static CardItemUI Card(string id) => Book.cards.Single(card => card.def.id == id);

    private void OpenBook(int tokens)
    {
        OpenMap();
        Tokens = tokens;
        Click("Map_Cards");
    }

    private void ClickCard(string id)
    {
        Rig.Click(Card(id).content.XY);
        Settle();
    }

    private void WatchAdvert(bool toTheEnd)
    {
        // An advert to be left early only has to appear; one watched to the end must have paid
        // before Escape.
        Rig.WaitUntil(() => Scenes.FindAll<HouseAdCard>().Any(advert => advert.HasPaid || !toTheEnd));
        Press(KeyCode.Escape);
    }
}
