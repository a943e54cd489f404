namespace Drollmark.Game;

/// <summary>The house adverts: a poster in a frame that says it is an advert, and the banner's strip.</summary>
public static class AdvertCards
{
    private const int CardOrder = 30_000;

    [Resource(AdsOverrides.kResourcePath)]
    private static AdsOverrides Settings()
    {
        var key = ServiceSettings.Get("mediationKey");
        return new() { maxSdkSettings = new() { iosSdkKey = key, androidSdkKey = key } };
    }

    [Resource(HouseAdKit.CardPath)]
    private static void Card(SceneObject root)
    {
        var card = root.Require<HouseAdCard>();
        root.Ordered(CardOrder).Add<Canvas>();
        root.Popup(900, 500).RoundButton(Icon.Close, 430, 230, card.Close, Hue.Red).Owner.Name = "CloseAdvert";
    }
}
