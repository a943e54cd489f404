/*
 * Checks how characters, cards and stations are unlocked and how rewards are paid, using small
 * tables that the constructor fills before it launches the app. A second Launch inside a test acts
 * as a restart, so what is checked after it has been through the saved state. The expected numbers
 * in the tests follow from these tables, so a changed row may need changed expectations.
 */
using Drollmark.Game.Tests.Rules;

namespace Drollmark.Game.Tests.Progression;

public sealed class UnlockableTests : RulesRig
{
    public UnlockableTests()
    {
        // The dearer character stands before the cheaper one, so taking rows in table order would
        // fail. The last row differs by its false, and it is neither offered nor counted as
        // missing when all the others are unlocked.
        Tables["Defs/Characters/Characters"] = """
            header
            bolt,Bolt,Default,true,true,,
            dear,Kettle,Default,true,true,900,400
            cheap,Ringer,Default,true,true,300,100
            barred,Tinny,Default,true,false,,
            """;
        // The position in the first list is the number used by the legacy save: 0 is bolt, 1 is
        // barred and 2 is dear.
        Tables["Defs/Characters/Config"] = "key,value\nlegacy_save_indices,bolt&barred&dear\ndefault_unlocked,bolt";
        // One card costs five tokens, one takes three adverts and one is free.
        Tables["Defs/Cards/Cards"] = "header\npaid,Bolt,Food,p,1,5,0\nwatched,Kettle,Food,p,1,1,3\nfree,Tinny,Food,p,0,0,0";
        // The same id stands in the token and the card table, so one reward pays out from both.
        Tables["Defs/TokenRewards"] = "header\nboth,2";
        Tables["Defs/CardRewards"] = "header\nboth,watched";
        Tables["Defs/Stations"] = "header\nRio,true,100,200,300\nVonkestOfTheVonk,false,0,0,0";
        Launch();
    }

    private static int Tokens => Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens);

    private static CharacterUnlockables Characters => Unlockables.character;

    private static CardUnlockables Cards => Unlockables.cards;

    [Fact]
    public void CharactersComeCheapestFirstAndAreStoredInTheirFixedForm()
    {
        // This id has no definition. It must not be counted as unlocked, yet it must survive when
        // the list is written again.
        SaveState.Save(CharacterUnlockables.kRootPrefs, """{"characters":[{"id":{"_value":"retired"},"unlocked":{"_value":true}}]}""");
        var firstTime = Now.ToUnixTimeSeconds();
        Assert.Equal(("cheap", 1), (Characters.GetNextScoreLocked()?.id, Characters.GetNumUnlocked()));
        Characters.Unlock(Defs.characters.Get("cheap")!);
        Now += TimeSpan.FromHours(1);
        // Unlocking again an hour later must not move the first timestamp.
        Characters.Unlock(Defs.characters.Get("cheap")!);

        Launch();
        var stored = SaveState.GetString(CharacterUnlockables.kRootPrefs);
        Assert.Contains("""{"id":{"_value":"retired"},"unlocked":{"_value":true}""", stored);
        Assert.Contains(
            """{"id":{"_value":"cheap"},"unlocked":{"_value":true},"dailyUnlocked":{"_value":true},"""
                + $"\"unlockTimestamp\":{{\"_value\":{firstTime}}},",
            stored);
        Characters.Unlock(Characters.GetNextScoreLocked()!);
        // Nothing is left to offer, although barred is still locked.
        Assert.Null(Characters.GetNextScoreLocked());
        Assert.True(Characters.IsAllUnlocked());
    }

    [Theory]
    [InlineData("AQIAAABjAAAAAQAAAP////8=", true)] // 2, 99, 1 and -1
    [InlineData("AgIAAAA=", false)] // Another type
    [InlineData("AQIAAA==", false)] // Cut short
    [InlineData("not base 64!", false)]
    public void TheLegacyListIsRestoredOnce(string stored, bool isSound)
    {
        // The app has already launched, so the legacy list has to be picked up when the characters
        // are first used.
        SaveState.Save(SaveState.kLegacyCharactersUnlocked, stored);
        var dear = Defs.characters.Get("dear")!;
        Assert.Equal((isSound, isSound), (Characters.IsUnlocked(dear), Characters.HasMapInteraction(dear)));
        // The sound list names barred too, as number 1, but that one stays locked. Numbers 99 and
        // -1 match no position and are passed over without an error.
        Assert.False(Characters.GetSave(Defs.characters.Get("barred")!).unlocked.value);
        // The key goes even if the list could not be read, so a bad one is not tried again.
        Assert.False(SaveState.HasKey(SaveState.kLegacyCharactersUnlocked));
        Assert.Equal(!isSound, Errors.Exists(error => error.Contains(SaveState.kLegacyCharactersUnlocked)));
    }

    /// <summary>
    /// Five tokens pay for the first card exactly and four do not. In kids mode the purchase is
    /// refused and the five are kept. The advert card leaves all nine tokens alone, even when it
    /// unlocks.
    /// </summary>
    [Theory]
    [InlineData("paid", 4, 0, false, false, 4)]
    [InlineData("paid", 5, 0, false, true, 0)]
    [InlineData("paid", 5, 0, true, false, 5)]
    [InlineData("watched", 9, 2, false, false, 9)]
    [InlineData("watched", 9, 3, false, true, 9)]
    [InlineData("free", 0, 0, false, true, 0)]
    public void ACardCostsTokensOrAdverts(string id, int tokens, int adverts, bool kidsMode, bool unlocks, int tokensLeft)
    {
        SaveState.Save(SaveState.kIsKidsMode, kidsMode);
        Unlockables.rewards.Reward(new TokenReward(tokens));
        Cards.GetSave(Defs.cards.Get(id)!).numAdsWatched.value = adverts;
        Assert.Equal(unlocks, Cards.TryUnlock(Defs.cards.Get(id)!));

        Launch();
        Inventory.Load();
        // Kids mode makes the card count as unlocked without a purchase.
        Assert.Equal((unlocks || kidsMode, tokensLeft), (Cards.IsUnlocked(id), Tokens));
    }

    [Fact]
    public void RewardsGiveTokensAndCardsAndARandomCardIsALockedOne()
    {
        Unlockables.rewards.Reward("both");
        Assert.Equal((2, true), (Tokens, Cards.IsUnlocked("watched")));
        // The free card is still locked here as well, but it must not be drawn in any of the
        // twenty tries.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("paid", Unlockables.rewards.GetRandomCardReward().cardId));

        Cards.UnlockAll();
        // With no locked card left, a card is still returned.
        Assert.Equal("paid", Unlockables.rewards.GetRandomCardReward().cardId);
        Unlockables.rewards.Reward("nothing");
        Cards.UnlockFree("nobody");
        Assert.Equal(["Failed to reward id nothing", "Failed to unlock unknown id nobody"], Errors.TakeLast(2));
    }

    [Fact]
    public void StarsFollowTheThresholdsAndReachTheMap()
    {
        // A threshold is reached by its exact score: 100 gives one star and 299 still two.
        int[] scores = [99, 100, 200, 299, 300];
        Assert.Equal([0, 1, 2, 2, 3], scores.Select(score => StationUnlockables.GetStars(score, StationType.Rio)));
        Assert.Equal(-1, Unlockables.station.GetStarsHighscore(StationType.VonkestOfTheVonk));

        List<GameObserver.StationStarHighscore> relayed = [];
        Observers.game.ListenSignal<GameObserver.StationStarHighscore>(this, relayed.Add);
        SaveState.SaveScore(250, RoundType.Normal, MinigameType.Rio);
        SaveState.SaveScore(250, RoundType.QuickPlay, MinigameType.None);
        // A score of 250 gives two stars. Distinct allows the same signal to come more than once,
        // while the quick play score must not add a different one.
        Assert.Equal([new(StationType.Rio, 2, 0)], relayed.Distinct());

        foreach (var station in (StationType[])[StationType.Unknown, StationType.Rio, StationType.VonkestOfTheVonk])
            SaveState.Save(SaveState.ToStationKey(station, SaveState.kShieldState), 2);
        // The total counts stations, not the stored 2, and two of these three are left out.
        Assert.Equal(1, StationUnlockables.GetTotalShieldCount());
    }
}
