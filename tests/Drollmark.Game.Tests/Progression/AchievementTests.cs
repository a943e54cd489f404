/*
 * Checks the rules of the daily achievements without any screen: what completes each kind, how a
 * day's list is drawn and kept, and how caps thin it. Start writes the tables and launches the
 * game, and Restart moves the clock and launches it again, so saved state has to survive a real
 * reload. DoEverything meets the goals of OneOfEachKind, while Ids, Completed and Live read
 * today's list.
 */
using Drollmark.Game.Tests.Rules;

namespace Drollmark.Game.Tests.Progression;

public sealed class AchievementTests : RulesRig
{
    private const string AnyEvent = "Game,VisitMall";

    /// <summary>
    /// Eight rows, with at least one for each kind but FinishMinigames. The last one asks for 7
    /// completed achievements, which is the number of the others.
    /// </summary>
    private static readonly string[] OneOfEachKind =
    [
        "Stars stars: Rio,2",
        "Highscores score: 5000,Rio,None,Normal",
        "Highscores played: 0,,None,QuickPlay",
        "Events spin: Minigame,SpinWheelOfMisfortune",
        "Characters greet: 2,true,false,None,",
        "Characters hero: 1,false,true,SuperHero,",
        "Cards food: 1,true,Food,",
        "Totals all: 7",
    ];

    private static IEnumerable<string> Ids => Unlockables.achievements.dailyActiveList.Select(achievement => achievement.def.id);

    private static IEnumerable<string> Completed => Ids.Where(id => Unlockables.achievements.CanClaim(Live(id))).Order();

    [Fact]
    public void EachKindCompletesOnItsOwnConditionAndOnlyOnce()
    {
        Start(8, OneOfEachKind);
        List<string> announced = [];
        Observers.system.ListenSignal<SystemObserver.AchievementComplete>(this, done => announced.Add(done.achievement.def.id));

        // From here to the steps come near misses: half the score, a high score in the wrong
        // place, the same character met twice, and a character and a card that do not fit their
        // rows. Nothing may complete, but 2500 of 5000 and one of two characters each show as 0.5.
        SaveState.SaveScore(2500, RoundType.Normal, MinigameType.Rio);
        SaveState.SaveScore(9000, RoundType.Normal, MinigameType.Space);
        Unlockables.character.SetMapInteractionWith(Defs.characters.Get("bolt")!);
        Unlockables.character.SetMapInteractionWith(Defs.characters.Get("bolt")!);
        Unlockables.character.Unlock(Defs.characters.Get("tinny")!);
        Unlockables.cards.UnlockFree("egg_hunt");
        Step(2);
        Assert.Empty(announced);
        Assert.Equal((0.5f, 0.5f), (Live("score").GetProgress(), Live("greet").GetProgress()));

        // The total's last two complete during the poll of the very bus that it listens to.
        DoEverything();
        // Doing it all again must announce nothing more. The comparison below keeps duplicates, so
        // each id has to appear exactly once.
        DoEverything();
        Assert.Equal(Ids.Order(), announced.Order());
    }

    [Fact]
    public void TheListKeepsItsStateAllDayAndSeesNoneOfItTomorrow()
    {
        Start(8, OneOfEachKind);
        DoEverything();
        Live("spin").Claim();
        List<string> today = [.. Ids];

        // After eleven hours it is still the same day, so the list, its order and the claim must
        // come back from the save. The one hour added further down crosses into the next day.
        Restart(TimeSpan.FromHours(11));
        Assert.Equal(today, Ids);
        // A claimed achievement can't be claimed again, so it drops out of Completed while it
        // stays in the list.
        Assert.Equal(today.Except(["spin"]).Order(), Completed);
        Assert.Equal((true, 1), (Live("spin").IsClaimed(), Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens)));

        Restart(TimeSpan.FromHours(1));
        Assert.Equal(8, Ids.Count());
        Assert.All(Unlockables.achievements.dailyActiveList, achievement => Assert.Equal(0, achievement.GetProgress()));
    }

    [Fact]
    public void APoolsDaysDoNotRepeatAnAchievementEvenSecondsFromItsEdges()
    {
        const long week = 604800;
        // Pools are a week long and start at whole multiples of 604800 seconds, so the integer
        // division rounds down to the start of the current one.
        var poolStart = Now.ToUnixTimeSeconds() / week * week;
        // The last second of the previous pool. Its start must still be a week back, and that of
        // its last day 86400 seconds back.
        Now = DateTimeOffset.FromUnixTimeSeconds(poolStart - 1);
        Start(2, [.. Enumerable.Range(0, 14).Select(i => $"Events e{i}: {AnyEvent}")]);
        Assert.Equal((poolStart - week, poolStart - 86400), (Achievements.GetDailyPoolStartTime(), Achievements.GetDailyStartTime()));

        List<string> drawn = [];
        for (var day = 0; day < 7; day++)
        {
            // The first pass moves on by one second, exactly to the new pool's start, and the
            // later ones by a day each. Seven draws of 2 from 14 rows can give 14 different ids
            // only if none repeats.
            Restart(day == 0 ? TimeSpan.FromSeconds(1) : TimeSpan.FromDays(1));
            drawn.AddRange(Ids);
        }

        Assert.Equal(14, drawn.Distinct().Count());
    }

    [Fact]
    public void OnlyThePoolsDaysAreKept()
    {
        const long week = 604800;
        // An hour into the pool, so that whole days added later never land on its edge.
        Now = DateTimeOffset.FromUnixTimeSeconds((Now.ToUnixTimeSeconds() / week * week) + 3600);
        Start(2, [.. Enumerable.Range(0, 14).Select(i => $"Events e{i}: {AnyEvent}")]);
        // Together with the launch in Start this plays days 0 to 16.
        for (var day = 1; day < 17; day++)
            Restart(TimeSpan.FromDays(1));
        Step(2);

        // Days 14, 15 and 16 of the third week's pool.
        var stored = SavePropRoot.Load<AchievementSaves.RootSave>(AchievementSaves.kRootSave).dailies;
        Assert.Equal(3, stored.Count);
        Assert.All(stored, day => Assert.True(DailySaves.GetStartTime(day.timestamp.value) >= Achievements.GetDailyPoolStartTime()));
    }

    [Theory]
    [InlineData("one one one any any", 3, "0 3 4")]
    [InlineData("none none any any", 2, "0 2")]
    [InlineData("scores scores scores any any", 3, "0 1 3")]
    [InlineData("one one one one", 3, "0 2 3")]
    [InlineData("one one", 3, "0 1")]
    public void CapsThinTheDrawButNeverShortenIt(string groups, int numDaily, string expected)
    {
        // Each id is the row's position, so the expected string tells which rows were taken. For
        // "one one one any any" the cap of 1 lets in row 0 and passes over 1 and 2, so 3 and 4
        // follow. For "one one one one" row 1 is passed over, but 2 and 3 are taken despite the
        // cap, because nothing else is left to make three. With two rows for three places, both
        // are taken.
        Start(numDaily, [.. groups.Split(' ').Select((group, i) => $"Events {i}@{group}: {AnyEvent}")]);
        var taken = DailyDraw.TakeWithinCaps(Defs.achievements.dailyDefsList, Defs.achievements.config);
        Assert.Equal(expected, string.Join(' ', taken.Select(def => def.id)));
    }

    [Fact]
    public void ACategoryWithNoCapInTheTableIsNotCapped()
    {
        Tables.SetAchievements(3, [.. "scores scores scores any any".Split(' ').Select((group, i) => $"Events {i}@{group}: {AnyEvent}")]);
        // Start would write this table afresh, so the test fills the tables itself, removes the
        // line and then launches. The same rows with the cap of 2 give "0 1 3" in the test above.
        Tables["Defs/Achievements/Config"] = Tables["Defs/Achievements/Config"].Replace("\ndaily_max_category_count_Highscore,2", "");
        Restart(TimeSpan.Zero);
        var taken = DailyDraw.TakeWithinCaps(Defs.achievements.dailyDefsList, Defs.achievements.config);
        Assert.Equal("0 1 2", string.Join(' ', taken.Select(def => def.id)));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("A,true,5", "A", true, 5, true)]
    [InlineData("A,true,5", "A", true, 5.1f, false)]
    [InlineData("A,true,5", "A", false, 1, false)]
    [InlineData("A,true,5", "B", true, 1, false)]
    [InlineData(",false,-1", "B", false, 99, true)]
    public void AFinishMustMatchItsMinigameResultAndTime(string goal, string minigame, bool won, float seconds, bool meets)
    {
        Start(1, $"FinishMinigames finish: {goal}");
        // The time limit is inclusive: 5 seconds meets a goal of 5 and 5.1 does not. A goal with
        // an empty minigame accepts B, and one of -1 accepts 99 seconds.
        Assert.Equal(meets, ((FinishMinigameAchievement)Live("finish")).IsMetBy(minigame, won, seconds));
    }

    private static Achievement Live(string id) => Unlockables.achievements.GetActive(id)!;

    private void Start(int numDaily, params string[] rows)
    {
        Tables.SetAchievements(numDaily, rows);
        Restart(TimeSpan.Zero);
    }

    private void Restart(TimeSpan later)
    {
        Now += later;
        Launch();
        Inventory.Load();
        // Read only for its effect: the unlockables have to exist before the steps below, and
        // after the inventory is loaded.
        _ = Unlockables.Instance;
        Step(3);
    }

    private void DoEverything()
    {
        SaveState.SaveScore(5000, RoundType.Normal, MinigameType.Rio);
        SaveState.SaveScore(0, RoundType.QuickPlay, MinigameType.None);
        Observers.game.Dispatch(new GameObserver.RoundComplete(null));
        Observers.minigame.Dispatch(default(MinigameObserver.SpinWheelOfMisfortune));
        Unlockables.character.SetMapInteractionWith(Defs.characters.Get("bolt")!);
        Unlockables.character.SetMapInteractionWith(Defs.characters.Get("kettle")!);
        // The events so far are handled before the last two goals are met, so the hero and the
        // card complete in a later step than the rest, and the total only after them.
        Step(2);
        Unlockables.character.Unlock(Defs.characters.Get("bulb")!);
        Unlockables.cards.UnlockFree("pizza_toss");
        Step(2);
    }
}
