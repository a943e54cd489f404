/*
 * Checks what the game keeps between starts: save trees, best scores, daily counts, tokens and
 * what is taken over from an earlier save. Launch acts as a restart, since it closes the
 * application and opens a new one on the same folder, and moving Now changes the day. Keys and
 * JSON are written out in full where stored data depends on their exact form.
 */
using System.Text;

namespace Drollmark.Game.Tests.Rules;

public sealed class SaveTests : RulesRig
{
    /// <summary>
    /// The key contains type names, so renaming one of those types would lose stored balances.
    /// Spelling it out makes that show.
    /// </summary>
    private const string TokenKey = "Inventory_Inventory+Collection`1[Inventory+CurrencyTypes]_Tokens";

    public SaveTests() => Launch();

    private static int Tokens => Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens);

    [Fact]
    public void TreesAreStoredInTheirFixedFormAndStayLinkedWhenReadBack()
    {
        SaveState.minigame.daily.numWOMSpins.Increment();
        Assert.Equal(
            """{"numPluckedFeathers":{"_value":0},"numWOMSpins":{"_value":1},"numConsecutiveWins":{"_value":0}}""",
            SaveState.minigame.daily.ToString());

        var tree = SavePropRoot.CreateFromJson<AchievementSaves.RootSave>(
            """{"unknown":1,"dailies":[{"seed":{"_value":7},"achievements":[{"id":{"_value":"a"}}]}]}""");
        // Writing the value that is already there is no change, so the root is marked dirty only
        // by the nested change after it.
        tree.dailies[0].achievements[0].id.value = "a";
        Assert.False(tree.dirty);
        tree.dailies[0].achievements[0].claimed.value = true;
        Assert.True(tree.dirty);
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"numWOMSpins":{"_value":"many"}}""")]
    [InlineData("[]")]
    public void AnUnreadableTreeIsKeptAsideAndHarmsNoOther(string text)
    {
        // Both texts are stored before the trees are first read. The damaged ones are broken JSON,
        // a value of the wrong type and a root that is no object.
        SaveState.Save(MinigameSaves.kPrefsTotal, text);
        SaveState.Save(MinigameSaves.kPrefsDaily, """{"numWOMSpins":{"_value":4}}""");

        Assert.Equal((0, 4), (SaveState.minigame.total.numWOMSpins.value, SaveState.minigame.daily.numWOMSpins.value));
        Assert.Equal(text, SaveState.GetString("minigame_save_total_damaged"));
        Assert.Single(Errors);
    }

    [Fact]
    public void OnlyABetterScoreIsStoredAndAnnounced()
    {
        Tables["Defs/Stations"] = "header\nRio,true,100,200,300";
        List<(int, int, int)> announced = [];
        Observers.game.ListenSignal<GameObserver.NewRoundMinigameScore>(this, e => announced.Add((e.score, e.numStars, e.numStarsPrev)));

        // The first 0 counts because nothing is stored yet, and 250 beats it, while the equal 250
        // and the lower 90 announce nothing. Each better score is announced twice. 250 earns 2
        // stars by reaching 100 and 200 but not 300.
        foreach (int score in new[] { 0, 250, 250, 90 })
            SaveState.SaveScore(score, RoundType.Normal, MinigameType.Rio);

        Assert.Equal([(0, 0, 0), (0, 0, 0), (250, 2, 0), (250, 2, 0)], announced);
        Assert.All(
            ["round-Normal-minigame-Rio-highscore", "round-Normal-highscore_daily", "station-Rio-highscore"],
            key => Assert.Equal(250, SaveState.GetInt(key)));
    }

    [Fact]
    public void EachNewDayResetsTheDailyBestsOnceEvenIfTheGameEndsOrTheSceneChangesFirst()
    {
        bool HasBest(bool daily) => SaveState.GetRoundMinigameHighscore(daily, RoundType.QuickPlay, MinigameType.None, out _);
        // Restarts the game and loads a scene. With 0 frames, the next launch closes the game
        // before it has run a single one.
        void Play(int frames)
        {
            Launch();
            _ = SaveState.Instance;
            Scenes.Load(SceneNames.Loading);
            Step(frames);
        }

        Play(frames: 3);
        SaveState.SaveScore(10, RoundType.QuickPlay, MinigameType.None);
        Observers.minigame.Dispatch(new MinigameObserver.PluckFeather());
        Play(frames: 3);
        Assert.Equal((true, 1), (HasBest(daily: true), SaveState.minigame.daily.numPluckedFeathers.value));

        // Twelve hours after noon is exactly midnight, the first moment of the next day, so the
        // time remaining at the end is the full duration.
        Now += TimeSpan.FromHours(12);
        Play(frames: 0);
        Play(frames: 3);
        // One feather is plucked on each day, so the daily count is back at 1 while the total
        // reaches 2.
        Observers.minigame.Dispatch(new MinigameObserver.PluckFeather());
        Assert.Equal((false, true), (HasBest(daily: true), HasBest(daily: false)));
        Assert.Equal((1, 2), (SaveState.minigame.daily.numPluckedFeathers.value, SaveState.minigame.total.numPluckedFeathers.value));
        Assert.Equal(DailySaves.kDuration, DailySaves.GetTimeRemaining());
    }

    [Fact]
    public void TheStartingTokensAreGivenOnce()
    {
        MetaSystem.Load();
        // The first load gives 3 tokens, so taking 4 is refused and changes nothing. Taking 2
        // leaves 1, and the load after the restart adds none.
        Assert.False(Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, 4));
        Assert.True(Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, 2));
        Inventory.Save();

        Launch();
        MetaSystem.Load();
        Assert.Equal((1, 1), (Tokens, SaveState.GetInt(TokenKey)));
    }

    /// <summary>
    /// The bytes 2C 01, low byte first, are 44 + 256 = 300. With the last byte cut off the amount
    /// is 0, but kids mode is still found. The second row contains FF, which never occurs in UTF-8,
    /// so the search cannot rely on decoding the file as text.
    /// </summary>
    [Theory]
    [InlineData("kidsModeEnabled\0tokens\x04\x2C\x01", 300)]
    [InlineData("\xE3\x81\x82\xFFkidsModeEnabled\0tokens\x04\x2C\x01", 300)]
    [InlineData("kidsModeEnabled\0tokens\x04\x2C", 0)]
    public void AnEarlierSaveIsSearchedByItsBytes(string bytes, int tokens)
    {
        // Latin-1 turns each character below 256 into the one byte of the same value.
        File.WriteAllBytes(Path.Combine(Folder, SaveDataConverter.kFileName), Encoding.Latin1.GetBytes(bytes));

        Assert.True(SaveDataConverter.CheckForOldSaveData(Folder));
        Assert.Equal((tokens, true, false), (Tokens, SaveState.GetBool("isKidsMode"), SaveState.GetBool("hasAdFreeMode")));
    }
}
