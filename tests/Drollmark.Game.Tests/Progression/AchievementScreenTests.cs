/*
 * Visits the achievements screen and its banners from the map, as a player would. Each test first
 * writes the definition tables into Texts and then opens the map, because the definitions have to
 * be in place when the game loads them. Achievements are completed by dispatching game events, and
 * the results are read from the labels, the rows and the saved state.
 */
using Drollmark.Game.Tests.MapScreens;

namespace Drollmark.Game.Tests.Progression;

public sealed class AchievementScreenTests : MapVisit
{
    /// <summary>The list from top to bottom: each heading's text and each row's id.</summary>
    private static IEnumerable<string> Listed => Scenes.FindAll<AchievementsScreenUI>().Single().scrollRect.Content.Owner.Children
        .Select(entry => entry.Get<AchievementsHeaderUI>()?.title.Text ?? entry.Require<AchievementsItemUI>().achievement!.def.id);

    [Fact]
    public void ARowMovesThroughTheSectionsAndPaysOnce()
    {
        Texts.SetAchievements(2, "Events mall: Game,VisitMall", "Events videos: Game,VisitVideos");
        OpenMap(new DateTimeOffset(2026, 6, 10, 20, 0, 0, TimeSpan.Zero));
        Click("Map_Achievements");
        // Three hours, four minutes and five seconds before midnight UTC, which is the countdown
        // expected below.
        Rig.Clock.Now = new DateTimeOffset(2026, 6, 10, 20, 55, 55, TimeSpan.Zero);
        Observers.game.Dispatch(new GameObserver.VisitMall());
        Settle();
        Assert.Contains("03:04:05", Words);
        Assert.Equal(["Ready to claim", "mall", "In progress", "videos"], Listed);
        Assert.True(Unlockables.achievements.GetActive("mall")!.saveData!.hasSeenCompleteAnim.value);

        var before = Tokens;
        Rig.Click("Achievement_Claim");
        // Clicks the same spot again at once. The token count must still rise by only one.
        Rig.Click(Input.PointerPosition);
        Rig.Wait(1);
        Assert.Equal(before + 1, Tokens);
        Assert.Equal(["In progress", "videos", "Claimed", "mall"], Listed);

        Press(KeyCode.Escape);
        Assert.Equal((false, true), (Shows(PanelID.Achievements), Shows(PanelID.MapHUD)));
    }

    [Fact]
    public void BannersWaitForASceneThatHasOneAndThenTakeTurns()
    {
        Texts.SetAchievements(2, "Events one: Game,VisitMall", "Events two: Game,VisitMall");
        // One event completes both achievements while the map is being prepared, so two banners
        // are waiting when it opens.
        OpenMap(prepare: () => Observers.game.Dispatch(new GameObserver.VisitMall()));
        var banner = AchievementBannerUI.Instance!;
        for (var shown = 0; shown < 2; shown++)
        {
            Rig.WaitUntil(() => banner.IsShowing, seconds: 1);
            Rig.WaitUntil(() => !banner.IsShowing, seconds: 3);
        }

        // Leaves time for a third banner, which must not come.
        Rig.Wait(1);
        Assert.False(banner.IsShowing);
    }

    [Fact]
    public void EveryShippedAchievementCanBeDoneAndReadsWellInEveryLanguage()
    {
        // Asks for 999 achievements a day and sets each category's cap to -1, so that the whole
        // shipped set is listed and the row count below can be compared with it.
        Texts["Defs/Achievements/Config"] = "key,value\ndaily_pool_duration,1\nnum_daily,999"
            + string.Concat(Enum.GetNames<AchievementCategoryType>().Select(category => $"\ndaily_max_category_count_{category},-1"));
        OpenMap();
        Assert.All(Defs.achievements.allDefsList, def =>
        {
            var rewards = Achievements.GetRewards(def);
            Assert.NotEmpty(rewards);
            Assert.All(rewards.OfType<CardReward>(), reward => Assert.NotNull(Defs.cards.Get(reward.cardId)));
            // The two types are compared by name, and a minigame id missing from the definitions
            // gives null and fails.
            if (def is FinishMinigameAchievementDef { minigameId.Length: > 0 } finish)
                Assert.Equal(def.location.ToString(), Defs.minigames.Get(finish.minigameId)?.type.ToString());
        });

        for (var language = LocManager.Languages.English; language < LocManager.Languages.Count; language++)
        {
            LocManager.Instance!.SetLanguage(language);
            Click("Map_Achievements", "Info");
            Assert.Equal(Defs.achievements.allDefsList.Count, Scenes.FindAll<AchievementsItemUI>().Count());
            // An underscore or brace in a label suggests a text key or placeholder that was shown
            // as it stands.
            Assert.DoesNotContain(Labels, label => label.Overflows || label.Text.IndexOfAny(['_', '{']) >= 0);
            Press(KeyCode.Escape);
            // The second Escape leads back to the map, where the next language starts with its own
            // click on the achievements button.
            Press(KeyCode.Escape);
        }
    }
}
