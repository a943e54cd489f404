/*
 * Adds a small clickable icon and a larger popup that promote other titles, both hidden at first
 * and driven by a CrossPromo component. Title describes one promoted title and keeps its stage
 * method, Regatta or Balloons, which sets the drawing in motion. The same stage serves the icon
 * and the poster, and it runs only when one of the two is filled.
 */
namespace Drollmark.Game;

/// <summary>Our other titles: a moving icon in a corner, and a poster in a popup. A title without a link never shows.</summary>
public static class CrossPromotion
{
    private const float IconSize = 104;

    private static Drawing Art => Drawing.Load("scenes/services/promotions");

    /// <summary>Add it after whatever it should cover.</summary>
    public static void AddTo(SceneObject canvas, float iconX = 0, float iconY = 0)
    {
        var root = canvas.Layer("CrossPromo");
        var promo = root.Add<CrossPromo>();
        promo.promoDataCollection.promoDatas = [Title("Regatta", Regatta), Title("Balloons", Balloons)];

        var icon = root.Area("PromoIcon", iconX, iconY, IconSize, IconSize).Clickable(promo.OpenIconLink);
        promo.iconContainer = icon.Owner.Hidden();
        promo.videoPlayer = icon.Face().PosterFrame(0, 0, IconSize, IconSize);
        icon.Face().Area("Tag", 0, -IconSize / 2).Scaled(0.7f).AdvertTag(0, 0);

        promo.panelContainer = root.Layer("PromoPanel").Hidden();
        var body = promo.panelContainer.Popup(940, 570, close: promo.HidePanel).PopsIn();
        promo.panelimage = body.PosterFrame(0, 42);
        // The poster was added after the close button and would cover it, so the button is brought
        // to the front. It is found by the name it got from its icon, so the lookup has to come
        // before the renaming.
        body[nameof(Icon.Close)].ToFront().Name = "ClosePromo";
        body.AdvertTag(-356, -222);
        body.Text("Promo_More", -60, -222, 400, 44, 26);
        body.TextButton("Promo_Look", 296, -222, promo.OpenPanelLink, Hue.Green, 270, 68, Icon.Next);
    }

    /// <summary>
    /// The subject ties everything together: "Regatta" gives the drawing of that name, the setting
    /// "promoLink.Regatta" and an id that ends in "regatta". In the icon the drawing is moved left
    /// by 52, half of IconSize, so its middle lies on the icon's left edge and only its right half
    /// shows.
    /// </summary>
    private static CrossPromoData Title(string subject, Template stage)
    {
        var (id, link) = ("com.tallowby." + subject.ToLowerInvariant(), ServiceSettings.Get("promoLink." + subject));
        return new CrossPromoData
        {
            bundleID = id,
            bundleIDAndroid = id,
            gameUrl = link,
            gameUrlAndroid = link,
            isAndroid = true,

            // The icon is the right-hand half of the poster, seen from afar.
            iconClip = clip => stage(clip.Diorama(-52, 0, 0.255f).Place(Art[subject], 0, 0)),
            panelImage = poster =>
            {
                stage(poster.Diorama().Place(Art[subject], 0, 0));
                poster.PosterWords(subject);
            },
        };
    }

    private static void Regatta(SceneObject sea)
    {
        var boat = sea["boat"].Swaying(4, 2.2f).Bobbing(0.05f, 1.1f);
        boat.Model(CharacterType.Bucket, -0.55f, 0.3f, 1, Mood.Cheer, Move.Wave).WithoutShadow();
        // The toy was added after the hull, so the hull is brought forward again to make the toy
        // stand inside the boat.
        boat["hull"].ToFront();
        sea["waves"].Bobbing(0.4f, 3, heading: 0);
    }

    private static void Balloons(SceneObject sky)
    {
        var balloon = sky["balloon"].Bobbing(0.1f, 2.6f);
        balloon.Model(CharacterType.Bulb, 0, 0.16f, 0.72f, Mood.Cheer, Move.Wave).WithoutShadow();
        balloon["basket"].ToFront();
        sky["letter"].Swaying(18, 1.4f).Bobbing(0.2f, 2.8f);
        // A second letter, with other periods than the first (1.7 and 2.3 against 1.4 and 2.8), so
        // the two don't move in step.
        sky.Place(Art["Balloons.letter"], 0.6f, -0.7f).Swaying(18, 1.7f).Bobbing(0.2f, 2.3f);
    }
}
