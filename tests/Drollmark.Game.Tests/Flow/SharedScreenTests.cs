/*
 * Runs the game through a rig and checks three screens that open over the map: the safety bonus
 * tally, the token shop and the notice popup. The constructor clicks from the title to a ready
 * map, and as xUnit makes a new instance for each test, each starts there with a rig of its own.
 * The tests change bonus, shields or popups through the game's singletons and then read what the
 * screens show.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Flow;

/// <summary>The screens of game flow that open over the map.</summary>
public sealed class SharedScreenTests : IDisposable
{
    private readonly GameRig rig = new();

    public SharedScreenTests()
    {
        rig.Click("Title_Play");
        rig.WaitUntil(() => MapTravel.IsMapReady);
    }

    public void Dispose()
    {
        // Errors are read after the rig is disposed, so the list must stay readable then; a
        // failure here fails the test that has just run.
        rig.Dispose();
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void TheSafetyBonusCountsOnFromWhatItLastShowed()
    {
        var run = GameStateManager.Instance;
        run.IncreaseSafetyBonus();
        var first = run.SafetyBonus;
        Assert.Equal(("0", $"{first}"), Tally());
        run.IncreaseSafetyBonus();
        Assert.Equal(($"{first}", $"{run.SafetyBonus}"), Tally());
        // The reset also clears the remembered starting value, so the next count runs from 0 to 0.
        run.ResetSafetyBonus();
        Assert.Equal(("0", "0"), Tally());

        (string From, string To) Tally()
        {
            var (screen, finished) = (MapController.Instance!.trainSafetyUI!, false);
            screen.Show(() => finished = true);
            // Read before the rig steps on, while the text still holds the value the count starts
            // from.
            var from = screen.scoreText.Text;
            rig.WaitUntil(() => finished);
            return (from, screen.scoreText.Text);
        }
    }

    [Fact]
    public void TheShopTradesShieldsForTokensAndEmptiesItsSlots()
    {
        // Eight stations hold a shield, but the shop fills six slots. Collecting pays 3 tokens and
        // leaves 0 filled, so the two extra shields do not fill slots again.
        for (var station = 1; station <= 8; station++)
            SaveState.Save(SaveState.ToStationKey((StationType)station, SaveState.kShieldState), 2);
        var tokens = Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens);
        rig.Click("Plus");
        Assert.Equal(6, FilledSlots());
        rig.Click("Shields_Collect");
        Assert.Equal((0, tokens + 3), (FilledSlots(), Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens)));

        static int FilledSlots() =>
            Scenes.Find<GameShopScreen>()!.victoriesParent.Children.Count(slot => slot["Filled"].Require<Image>().Enabled);
    }

    [Fact]
    public void APopupWithoutTextsDoesNotKeepThoseOfTheOneBefore()
    {
        var window = MapController.Instance!.popupController!;
        window.PopupOrQueue(new PopupMessageBase.PopupInfo(title: "Shop_Title"));
        // Waits in the queue until the first popup is confirmed, then reuses the same title label.
        // It brings no title, so the label must fall back to the notice text.
        window.PopupOrQueue(PopupWindowContainer.PopupIDs.Default);
        var title = window.Owner.GetInChildren<PopupWindowContainer>()!.titleText!;
        Assert.Equal("Shop", title.Text);
        rig.Click(PopupWindows.ConfirmButton);
        Assert.Equal(LocManager.Instance!.Get("Popup_Notice"), title.Text);
    }
}
