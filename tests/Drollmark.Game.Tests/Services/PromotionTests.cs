namespace Drollmark.Game.Tests.Services;

public sealed class PromotionTests : ServicesRig
{
    private const string Link = "https://example.org/regatta";

    [Theory]
    [InlineData(false, Link, null)]
    [InlineData(true, "", null)]
    [InlineData(true, Link, SaveState.kIsKidsMode)]
    [InlineData(true, Link, SaveState.kHasXJBSubscription)]
    public void NothingIsPromotedUnlessItIsSwitchedOnHasALinkAndMayBeSeen(bool enabled, string link, string? flag)
    {
        Promote(enabled, link);
        Start(() => SaveState.Save(flag ?? "unused", true));
        GoToMap();

        Assert.False(CanClick("Promo_Look"));
        if (link.Length == 0)
            ClaimError("No Games Available for cross promo");
    }

    [Fact]
    public void ThePanelAndTheIconOpenTheTitlesLink()
    {
        Promote(enabled: true, Link);
        Start();
        GoToMap();
        Rig.Click("Promo_Look");
        CrossPromo.instance!.ShowIcon();
        Rig.Click("PromoIcon");

        Assert.Equal([Link, Link], Links);
        Assert.Equal(["""{"name":"CrossPromo:PanelClicked"}""", """{"name":"CrossPromo:IconClicked"}"""], Journal("analytics", "design"));
    }

    [Theory]
    [InlineData("market://", PopupWindows.ConfirmButton, "market://details?id=com.tallowby.drollmark")]
    [InlineData("market://", PopupWindows.CancelButton, null)]
    [InlineData("", null, null)]
    public void ASeasonedPlayerIsAskedOnceAndOnlyAYesOpensTheStore(string store, string? answer, string? opened)
    {
        Override(ServiceSettings.FileName, $$"""{ "storeAddress": "{{store}}" }""");
        Start(() => SaveState.Save(SaveState.kNumRoundsPlayed, 5));
        GoToMap();
        if (answer is not null)
        {
            Rig.Click(answer);
            Start();
            GoToMap();
        }

        Assert.False(PanelManager.Instance.IsScreenEnabled(PanelID.Popups));
        Assert.Equal(opened, Links.SingleOrDefault());
    }

    [Fact]
    public void AStoreLookupIsRetriedUntilItHasAResultAndThenRemembered()
    {
        Queue<string?> replies = new([null, """{"results":[]}""", "<html>", """{"results":[{"trackId":6400000001}]}"""]);
        Override(ServiceSettings.FileName, """{ "storeAddress": "itms-apps://", "storeLookupAddress": "https://example.org/" }""");
        Host = Host with
        {
            Platform = RuntimePlatform.IOS,
            Web = (_, _) => replies.Dequeue() is { } reply
                ? Task.FromResult(new WebReply(200, System.Text.Encoding.UTF8.GetBytes(reply)))
                : Task.FromException<WebReply>(new IOException()),
        };

        var rateMe = StartLookup();
        Rig.Wait(85);
        var continued = false;
        Assert.False(rateMe.ShowRateMe(() => continued = true));
        Assert.True(continued);
        Rig.Wait(10);
        StartLookup().OpenAppStore();
        Assert.Equal(["itms-apps://details?id=6400000001"], Links);

        RateMe StartLookup()
        {
            Start();
            var made = new SceneObject("RateMe").Add(new RateMe { urlType = RateMe.URLType.AppleSearchAPI });
            made.Init();
            return made;
        }
    }

    private void Promote(bool enabled, string link)
    {
        var on = enabled ? "true" : "false";
        Override(RemoteSettings.FileName, $$"""{ "CrossPromoEnabled": {{on}}, "CrossPromoPanelEnabled": true }""");
        Override(ServiceSettings.FileName, $$"""{ "promoLink.Regatta": "{{link}}" }""");
    }
}
