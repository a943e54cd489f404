using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Services;

public sealed class AdvertTests : ServicesRig
{
    private readonly List<string> heard = [];

    private string Heard => string.Join(' ', heard);

    private AdCallbackEvents Listeners => new()
    {
        onAdError = Note("error"),
        onAdOpened = Note("opened"),
        onAdStarted = Note("started"),
        onAdClicked = Note("clicked"),
        onAdClosed = Note("closed"),
        onAdEnded = Note("ended"),
        onAdReward = Note("reward"),
    };

    [Theory]
    [InlineData(AdType.RewardedVideo, 2.7f, "CloseAdvert", "opened started closed ended")]
    [InlineData(AdType.RewardedVideo, 3.1f, "CloseAdvert", "opened started reward closed ended")]
    [InlineData(AdType.RewardedVideo, 9, "Advert_Collect", "opened started reward closed ended")]
    [InlineData(AdType.Interstitial, 0.4f, "Advert", "opened started clicked closed ended")]
    [InlineData(AdType.Interstitial, 9, "CloseAdvert", "opened started closed ended")]
    public void OnlyARewardedAdvertThatWasWatchedPaysAndEachHandsTheGameBack(AdType type, float seconds, string button, string events)
    {
        Host = Host with { DataFolder = null };
        Start();
        Assert.True(Ads.ShowAd(type, Listeners, ""));
        var gameTime = Time.Now;
        Rig.Wait(seconds);
        Assert.Equal((gameTime, true, true), (Time.Now, Audio.IsMuted, Ads.AreAdsPlaying));
        Assert.False(CanClick("Title_Play"));
        Assert.False(Ads.CanPlayAd(AdType.RewardedVideo, "", true) || Ads.CanPlayAd(AdType.Interstitial, "", true));

        Rig.Click(button);
        Rig.Wait(4);

        Assert.Equal(events, Heard);
        Assert.False(Audio.IsMuted || Ads.AreAdsPlaying || Input.IsCaptured || Time.IsHeld);
        Assert.True(Ads.IsAdAvailable(type, "", loadAd: false));
    }

    [Fact]
    public void AFailureRaisesOnlyTheErrorAndKeepsNothingWaiting()
    {
        Start();
        GameRig.FailAdverts(1);
        var continued = 0;
        AdBreak.ShowThen(() => continued++);
        Assert.True(Ads.ShowAd(AdType.RewardedVideo, Listeners, ""));
        Rig.Wait(4);
        Assert.Equal(("error", 1), (Heard, continued));

        // Now the loads fail as well.
        AdBreak.ShowThen(() => continued++);
        Assert.False(Ads.ShowAd(AdType.RewardedVideo, Listeners, ""));
        Rig.Wait(1);
        Assert.Equal(2, continued);
        Assert.False(Audio.IsMuted || Ads.AreAdsPlaying || Input.IsCaptured || Time.IsHeld);

        GameRig.FailAdverts(0);
        Rig.WaitUntil(() => Ads.CanPlayAd(AdType.RewardedVideo, "", loadAd: true), seconds: 1);
    }

    [Theory]
    [InlineData(SaveState.kIsKidsMode, (AdType)0)]
    [InlineData(SaveState.kHasXJBSubscription, (AdType)0)]
    [InlineData(SaveState.kHasAdFreeMode, AdType.RewardedVideo)]
    public void SomePlayersSeeNoAdvertsOrOnlyThoseTheyAskFor(string flag, AdType allowed)
    {
        Override(LocalRemoteConfig.FileName, """{ "showOnOpenAds": true }""");
        Start(() => SaveState.Save(flag, true));
        Start();

        Assert.Null(Card);
        Assert.All(Enum.GetValues<AdType>().Reverse(), type => Assert.Equal(type == allowed, Ads.ShowAd(type, null, "")));
    }

    [Fact]
    public void AnyAdvertHoldsInterstitialsBackAndABufferOnlyGrowsIfAskedTo()
    {
        Start();
        Ads.ShowAd(AdType.RewardedVideo, null, "");
        Rig.Click("CloseAdvert");
        Assert.Equal(60, SecondsUntilInterstitial());

        Ads.SetBufferPeriod(AdType.Interstitial, 120, checkLongerBuffer: true);
        Ads.SetBufferPeriod(AdType.Interstitial, 40, checkLongerBuffer: true);
        Assert.Equal(90, SecondsUntilInterstitial());

        int SecondsUntilInterstitial()
        {
            var seconds = 0;
            for (; !Ads.CanPlayAd(AdType.Interstitial, "", true) && seconds < 200; seconds++)
                Rig.Clock.Now += TimeSpan.FromSeconds(1);
            return seconds;
        }
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(-1, 0, false)]
    public void ARunStandsStillBehindAnInterstitialWhateverTheFocusDoesAndGoesOnWithoutOne(
        int interstitialStart, float failureChance, bool shown)
    {
        Override(LocalRemoteConfig.FileName, $$"""{ "interstitialStart": {{interstitialStart}} }""");
        Start();
        GameRig.FailAdverts(failureChance);
        new DebugRound { Id = "Space/Space_CowAbduction" }.Begin();
        Rig.WaitUntil(() => GameStateManager.Instance.GameState == GameState.Interstitial, seconds: 30);
        Rig.Wait(0.1f);
        Assert.Equal(shown, Card is not null);
        var (run, lives) = (GameStateManager.Instance, GameStateManager.Instance.Lives);
        if (shown)
        {
            Rig.App.SetFocus(false);
            Rig.App.SetFocus(true);
            Rig.Wait(60);
            Rig.Press(KeyCode.Escape);
            Assert.Equal((null, lives, false), (Card, run.Lives, run.paused));
        }

        Rig.WaitUntil(() => MinigameManager.Instance.State == MinigameStates.InPlay, seconds: 10);
        Assert.InRange(MinigameManager.Instance.currentMinigame!.GetTimeRemainingRatio(), 0.95f, 1);
        Assert.False(Audio.IsMuted || Ads.AreAdsPlaying || Input.IsCaptured || Time.IsHeld);
    }

    [Fact]
    public void TheBannerLeavesTheGameRunningUntilItIsExpanded()
    {
        Start();
        Assert.True(Ads.ShowAd(AdType.Banner, Listeners, ""));
        Assert.False(Ads.SetBannerState(true, null, "") || Time.IsHeld);
        Assert.True(Ads.SetBannerState(false, null, "") && !CanClick("AdvertBanner"));

        Ads.ShowAd(AdType.Banner, Listeners, "");
        Rig.Click("AdvertBanner");
        Assert.True(Time.IsHeld);
        Rig.Click("CloseAdvert");
        Assert.Equal("clicked opened started closed ended", Heard);
        Assert.Single(Journal("usage", "ad_impression"));
    }

    [Fact]
    public void AnAppOpenAdvertNeedsItsSwitchAnEarlierLaunchAndItsCooldown()
    {
        Override(LocalRemoteConfig.FileName, """{ "showOnOpenAds": true, "onOpenAdsBufferPeriod": 20 }""");
        Start();
        Assert.Null(Card);
        Start();
        Assert.Equal(AdType.AppOpen, Card?.Type);
        Rig.Click("CloseAdvert");

        // The first return is taken for the return from the advert, and the second is within the cooldown.
        Assert.Equal([false, false, true], new[] { 6, 6, 9 }.Select(ComesBackToAnAdvert));
        Assert.Empty(Journal("usage", "ad_impression"));

        File.Delete(Path.Combine(Folder, LocalRemoteConfig.FileName + ".json"));
        Start();
        Assert.False(ComesBackToAnAdvert(30));

        bool ComesBackToAnAdvert(int afterSeconds)
        {
            Rig.Wait(afterSeconds);
            Rig.App.SetFocus(false);
            Rig.Step();
            Rig.App.SetFocus(true);
            return Card is not null;
        }
    }

    [Fact]
    public void AnAppOpenAdvertThatFailsLeavesTheTitleFree()
    {
        Override(LocalRemoteConfig.FileName, """{ "showOnOpenAds": true }""");
        Start();
        Start(() => GameRig.FailAdverts(1));

        Assert.Null(Card);
        Assert.True(CanClick("Title_Play"));
        Assert.False(Audio.IsMuted || Ads.AreAdsPlaying || Input.IsCaptured || Time.IsHeld);
    }

    [Fact]
    public void ServicesAreSetUpOnceAndMayBeSetUpAgainAfterClosing()
    {
        Start();
        Assert.True(Ads.SetupAdServicesAsync().HadError);
        ClaimError("service is already active");
        Assert.False(Ads.IsAdAvailable(AdType.RewardedVideo | AdType.Interstitial, "", true));
        ClaimError("with a mask");
        Ads.CloseAdServices();
        Assert.False(Ads.ShowAd(AdType.RewardedVideo, null, ""));
        ClaimError("hasn't been setup");

        Assert.True(Ads.SetupAdServicesAsync().Result);
        Ads.ShowAd(AdType.Interstitial, Listeners, " ");
        Rig.Click("CloseAdvert");
        Assert.Equal("opened started closed ended", Heard);
    }

    [Fact]
    public void EveryCardsWordsFitInEveryLanguage()
    {
        Start();
        for (var i = 0; i < 4; i++)
        {
            Ads.ShowAd(AdType.RewardedVideo, null, "");
            foreach (var language in Enumerable.Range(0, 5).Select(index => (LocManager.Languages)index))
            {
                LocManager.Instance!.SetLanguage(language);
                Rig.Wait(0.7f + (0.3f * i));
                Assert.DoesNotContain(Card!.Owner.GetAllInChildren<Label>(), label => label.Overflows || label.Text.Contains('_'));
            }

            Rig.Click("CloseAdvert");
            Rig.Wait(0.1f);
        }
    }

    private AdEventDel Note(string name) => (_, _) => heard.Add(name);
}
