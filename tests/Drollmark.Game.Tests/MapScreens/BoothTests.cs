/*
 * Plays the Vonkest booth from its popup on the map to the start of a round. Booth_Play asks for a
 * token, or offers the shop and an advert when there is none; Booth_Enter leads on to the safety
 * pledge, and the pledge to the round. Kids skip the question about tokens.
 */
namespace Drollmark.Game.Tests.MapScreens;

public class BoothTests : MapVisit
{
    [Fact]
    public void EntryCostsOneTokenAndOnlyOnceConfirmed()
    {
        OpenMap();
        Visit(StationType.VonkestOfTheVonk);
        var next = Unlockables.character.GetNextScoreLocked()!;
        Assert.Contains($"Score {next.GetUnlockScore()} to win {next.type}!", Words);

        Click("Booth_Play");
        Assert.Contains("Entry costs 1 token.\nWould you like to play?", Words);
        // Escape drops only the question: the booth stays open and no token is taken.
        Press(KeyCode.Escape);
        Assert.True(Shows(PanelID.KRAWPopup) && Shows(PanelID.Inventory));
        Assert.Equal(3, Tokens);

        Click("Booth_Play", "Booth_Enter", "SafetyPledge_Yes");
        WaitForRound(RoundType.VonkestOfTheVonk);
        Inventory.Load();
        Assert.Equal((2, 1), (Tokens, SaveState.GetInt(SaveState.kUsedTokens)));
    }

    [Fact]
    public void APlayerWithoutTokensIsOfferedTheShopAndAnAdvert()
    {
        OpenMap(prepare: () => Tokens = 0);
        Visit(StationType.VonkestOfTheVonk);
        Click("Booth_Play");
        Assert.False(CanClick("Booth_Enter"));

        Click("Booth_Shop");
        Assert.True(Shows(PanelID.Shop));
        Press(KeyCode.Escape);
        // Leaving a shop that was opened from the booth leads back to the booth, not to the map.
        Assert.True(Shows(PanelID.KRAWPopup) && !Shows(PanelID.MapHUD) && !CanClick("Plus"));

        Click("Booth_Play", "Booth_WatchAd");
        WatchAdvert();
        Assert.Equal(1, Tokens);

        // The next visit to the shop starts from the map, and so must end there.
        Click("Close", "Plus", "Close");
        Assert.True(Shows(PanelID.MapHUD) && !Shows(PanelID.KRAWPopup));
    }

    [Fact]
    public void KidsGoInFree()
    {
        OpenMap(prepare: () => SaveState.Save(SaveState.kIsKidsMode, true));
        Visit(StationType.VonkestOfTheVonk);
        // With no price to pay, the token counter is hidden and the balance stays at 3.
        Assert.False(Shows(PanelID.Inventory));
        Click("Booth_Play", "SafetyPledge_Yes");
        WaitForRound(RoundType.VonkestOfTheVonk);
        Assert.Equal(3, Tokens);
    }
}
