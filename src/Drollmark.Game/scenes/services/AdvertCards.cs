/*
 * Lays out the adverts of the house kit, as templates registered under the kit's resource paths,
 * and supplies the settings for the ad service. Card and Banner expect their HouseAdCard or
 * HouseAdBanner to be on the root already and pass taps on to it. A card for a rewarded video gets
 * AddRewardBar, which follows the card's progress; other cards can be closed by a tap beside the
 * poster.
 */
namespace Drollmark.Game;

/// <summary>The house adverts: a poster on a card that says what it is, and the banner's strip.</summary>
public static class AdvertCards
{
    // In front of everything that a scene can show.
    private const int BannerOrder = 29_000;
    /// <summary>
    /// Higher than the banner's order, so a card covers the banner.
    /// </summary>
    private const int CardOrder = 30_000;
    private const float FootY = -222;

    [Resource(AdsOverrides.kResourcePath)]
    private static AdsOverrides Settings()
    {
        // One key is read and used for both platforms.
        var key = ServiceSettings.Get("mediationKey");
        return new() { maxSdkSettings = new() { iosSdkKey = key, androidSdkKey = key } };
    }

    [Resource(HouseAdKit.CardPath)]
    private static void Card(SceneObject root)
    {
        var card = root.Require<HouseAdCard>();
        root.Ordered(CardOrder).Add<Canvas>();
        var body = root.Popup(940, 550).PopsIn();
        var poster = body.PosterFrame(0, 32);
        HousePosters.AddNextTo(poster);
        body.AdvertTag(-356, FootY);

        poster.Name = "Advert";
        poster.Add<Button>().Clicked += () =>
        {
            // Not every poster need have a toy; without one the tap only counts as a click.
            poster.GetInChildren<Toy>()?.Owner.Bump();
            card.Click();
        };

        if (card.Type == AdType.RewardedVideo)
        {
            AddRewardBar(body, card);
        }
        else
        {
            body.Text("Advert_CarryOn", 0, FootY, 520, 40, 26);
            // The dimmer and the body both close the card here. A rewarded card leaves these out,
            // so a stray tap can't end it.
            root["Dimmer"].Add<Button>().Clicked += card.Close;
            body.Add<Button>().Clicked += card.Close;
        }

        body.RoundButton(Icon.Close, 452, 259, card.Close, Hue.Red, 68).Owner.Name = "CloseAdvert";
    }

    private static void AddRewardBar(SceneObject body, HouseAdCard card)
    {
        var (waiting, paid) = (body.Layer("Waiting"), body.Layer("Paid").Hidden());
        waiting.Text("Advert_Wait", -80, FootY, 370, 44, 26);
        var bar = waiting.Bar(250, FootY, 250);
        waiting.Symbol(Icon.Gift, 404, FootY + 4).Owner.Swaying(8, 0.6f);

        paid.Text("Advert_Paid", -80, FootY, 370, 44, 28);
        paid.TextButton("Advert_Collect", 290, FootY, card.Close, Hue.Green, 260, 62, Icon.Gift).Owner.PopsIn();
        body.EachFrame(() =>
        {
            // Both layers are built at the start and swapped by HasPaid, so the collect button
            // appears only once the card has paid.
            bar.Value = card.Progress;
            waiting.SetActive(!card.HasPaid);
            paid.SetActive(card.HasPaid);
        });
    }

    [Resource(HouseAdKit.BannerPath)]
    private static void Banner(SceneObject root)
    {
        var banner = root.Require<HouseAdBanner>();
        root.Ordered(BannerOrder).Add<Canvas>();
        var edge = root.AddChild("AdvertBanner");
        // With both anchors and the pivot on one point, the box keeps its exact size and lies
        // flush against the edge. An anchor of (0.5, 0), for example, puts it at the middle of the
        // bottom.
        edge.Add(new Box { AnchorMin = banner.Anchor, AnchorMax = banner.Anchor, Pivot = banner.Anchor, Size = HouseAdBanner.Size });
        edge.Add(new Image { Tint = banner.Background, CornerRadius = 12 });
        edge.Add<Button>().Clicked += banner.Click;

        var strip = edge.Area("Strip", 0, 0, 720, 76).Add(new Image { Tint = Palette.Teal, CornerRadius = 9 }).Owner;
        HousePosters.AddStripTo(strip);
        strip.AdvertTag(280, 0);
    }
}
