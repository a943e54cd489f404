using static Drollmark.Game.Services.RemoteSettingsHandler;

namespace Drollmark.Game.Tests.Services;

public sealed class RemoteValueTests : ServicesRig
{
    private static (float, int, bool) AdPacing => (
        FirebaseRemoteConfigManager.GetInterstitialCooldownSeconds(),
        FirebaseRemoteConfigManager.GetMiniGamesAdCooldown(),
        FirebaseRemoteConfigManager.GetAppOpenAdsEnabled());

    [Theory]
    [InlineData("""{ "interstitialCooldown": 7.5 }""", 7.5f, null)]
    [InlineData("""{ "interstitialCooldown": 7.5, "showOnOpenAds": "no" }""", 7.5f, "showOnOpenAds")]
    [InlineData("""{ "interstitialCooldown": 7.5, """, 60, "remote-config.json")]
    [InlineData("null", 60, "remote-config.json")]
    [InlineData("", 60, "remote-config.json")]
    public void TheDataFolderOverridesTheShippedValuesOnlyWhereItMakesSense(string json, float cooldown, string? error)
    {
        Override(LocalRemoteConfig.FileName, json);
        Start(() => Assert.Equal((60, 2, true), AdPacing));

        Assert.Equal((cooldown, 2, false), AdPacing);
        if (error is not null)
            ClaimError(error);
    }

    [Fact]
    public void TheTypedTablesFollowEveryUpdate()
    {
        Start(() => Assert.Equal(99, GetInt(Keys_Ints.GameOn_FirstPrizeTokens, 99)));
        Assert.Equal((10, true), (GetInt(Keys_Ints.GameOn_FirstPrizeTokens, 99), GetBool(Keys_Bools.GameOn_EventsEnabled, false)));

        Override(RemoteSettings.FileName, """{ "GameOn_EventsEnabled": false, "GameOn_FirstPrizeTokens": 1.5 }""");
        RemoteSettings.Update();
        Assert.Equal((99, false), (GetInt(Keys_Ints.GameOn_FirstPrizeTokens, 99), GetBool(Keys_Bools.GameOn_EventsEnabled, true)));
        ClaimError("GameOn_FirstPrizeTokens");
    }

    [Fact]
    public void TheJournalHearsOfEachLaunchButNeverOfAKey()
    {
        const string key = "0123456789ABCDEFGHIJKLMNOPQRSTUV";
        Override(
            ServiceSettings.FileName, $$"""{ "subscriptionKey": "{{key}}", "attributionKey": "{{key}}", "mediationKey": "{{key}}" }""");
        Start();
        Start();
        Rig.App.SetFocus(false);
        AnalyticsManager.SendProgressionEvent(ProgressionStatus.Fail, "Round", 7);

        var firstOpen = Journal("usage", "property");
        Assert.Equal((6, 3), (firstOpen.Length, firstOpen.Distinct().Count()));
        Assert.Equal(2, Journal("subscriptions", "initialise").Length);
        Assert.Equal("""{"application_paused":"True"}""", Journal("crash-reports", "metadata")[^1]);
        Assert.Equal(["""{"Level":"Round","Score":7}"""], Journal("engine", "LevelFail"));
        Assert.DoesNotContain(Journal("subscriptions", "initialise").Concat(Journal("attribution", "connect")), data => data.Contains(key));
    }
}
