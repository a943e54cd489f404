/*
 * Lays out the HUD panel of the map and wires its buttons to MapHUD, MapController and the other
 * panels. AddTo makes the panel hidden and fills it with a bottom row, a settings button and a
 * right-hand column. It runs while MapInterface is still building, so parts that come later, such
 * as the currency counter, are reached through callbacks. Other callbacks run each frame to move
 * the row and its tray.
 */
namespace Drollmark.Game;

/// <summary>The map's buttons: the collections and quick play along the bottom, and the occasional ones down the right.</summary>
internal static class MapHudScreen
{
    private const float BottomRow = -284;
    private const float RightColumn = 574;
    private const float BannerGap = 14;
    private const float LiftSpeed = 14;

    public static MapHUD AddTo(SceneObject canvas, MapController map)
    {
        // What hangs on the row moves with the banner; the settings button and the column hang on
        // the screen itself and stay put.
        var screen = canvas.Panel(PanelID.MapHUD).Owner.Hidden();
        var hud = screen.Add<MapHUD>();

        var row = MakesRoomForABanner(screen.Area("BottomRow"));
        // Comes before the buttons so that it lies behind them. It is given the HUD rather than
        // the shop button, which does not exist yet.
        AddTray(row, hud);
        var achievements = row.Shortcut("Map_Achievements", Icon.Trophy, Hue.Teal, map.OnPressAchievements).At(-562, BottomRow);
        var cards = row.Shortcut("Map_Cards", Icon.Cards, Hue.Green, () => MapHUD.Open(PanelID.CollectableCards)).At(-444, BottomRow);
        (hud.achievementsNewTag, hud.cardsNewTag) = (NewTag(achievements), NewTag(cards));
        row.Shortcut("Map_Pledge", Icon.Flag, Hue.Gold, () => MapHUD.Open(PanelID.PledgeLeaderboard)).At(-332, BottomRow);
        // The lambda matters: MapInterface sets uiCurrency only after this method returns, and a
        // plain method reference would read it now, while it is unset.
        hud.shopButtonParent = row.Shortcut("Map_Shop", Icon.Shop, Hue.Sky, () => map.uiCurrency.SwitchToShop()).At(-220, BottomRow);
        row.TextButton("Map_QuickPlay", 470, -300, hud.OnPressQuickPlay, Hue.Orange, 300, 84, Icon.Bolt);
        screen.RoundButton(Icon.Settings, RightColumn, 306, () => MapHUD.Open(PanelID.Settings));
        AddOccasional(screen.Area("Occasional", RightColumn, 10, 100, 480), hud, map);

        screen.WhenShown(() => map.uiCurrency.SetCurrencyNavBackPanel(PanelID.MapHUD));
        return hud;
    }

    /// <summary>Lifts the bottom row above a banner advert while one shows along the bottom edge, and lets it down after.</summary>
    private static SceneObject MakesRoomForABanner(SceneObject row) => row.EachFrame(() =>
    {
        // With no AdManager the comparison is false and the row rests at 0.
        var lift = AdManager.Instance?.IsAdPlaying(AdType.Banner) == true ? HouseAdBanner.Size.Y + BannerGap : 0;
        // Covers a share of the remaining way each frame, about 0.23 of it at 60 frames a second.
        // The limit of 1 stops a frame longer than 1/14 second from overshooting.
        row.LocalXY = row.LocalXY with { Y = Maths.Lerp(row.LocalXY.Y, lift, Math.Min(1, LiftSpeed * Time.Delta)) };
    });

    /// <summary>Keeps the bottom row apart from the busy map. It shows less of itself when the shop is gone.</summary>
    private static void AddTray(SceneObject screen, MapHUD hud)
    {
        // Deep enough to reach below the screen's edge when lifted over a banner.
        var tray = screen.Plate(0, 0, 560, 352, PlateStyle.Purple);
        // Without the shop button the tray moves 116 to the left, about the 112 between two
        // buttons, and so ends after the pledge button.
        tray.EachFrame(() => tray.LocalXY = new Vector2(hud.shopButtonParent.IsActive ? -420 : -536, -436));
    }

    private static void AddOccasional(SceneObject column, MapHUD hud, MapController map)
    {
        // The group places the buttons, which is why none of them is given a position here.
        column.Add(new LayoutGroup { Columns = 1, Spacing = new Vector2(32), Alignment = new Vector2(0.5f, 1) });
        hud.adventCalendarButton = column.Shortcut("Map_Advent", Icon.Gift, Hue.Red, () => MapHUD.Open(PanelID.Advent));
        hud.eventsButton = column.Shortcut("Map_Events", Icon.Calendar, Hue.Green, hud.EventsPressed).Require<Button>();

        map.mallButton = column.Shortcut("Map_Mall", Icon.Heart, Hue.Cream, hud.MallPressed);
        // The button shows only when there is a link to open. The link itself is opened by
        // OpenMall, once the player confirms the yes/no popup.
        map.mallButton.SetActive(MapOptions.MallLink.Length > 0);
        map.mallButton.Add<PopupWindowNotifierWithPopulate>().popupInfo =
            new("Map_Mall", message: "Map_MallQuestion", popupId: PopupWindowContainer.PopupIDs.YesNo, confirmCallback: hud.OpenMall);
        column.Shortcut("Map_Original", Icon.Key, Hue.Cream, hud.OriginalAppStorePressed)
            .SetActive(MapOptions.LinkOfTitle(1).Length > 0);
    }

    /// <summary>A round button over its caption, named after that.</summary>
    private static SceneObject Shortcut(this SceneObject parent, string captionId, Icon icon, Hue hue, Action click)
    {
        // The caption id is both the text key and the object's name, so changing it changes both.
        // The caption is a child of the button and moves along when a caller places the button.
        var button = parent.RoundButton(icon, 0, 0, click, hue, 84).Named(captionId);
        var caption = button.Owner.Area("Caption", 0, -55, 124, 28).Add(new Image { Tint = Palette.Purple, CornerRadius = 14 });
        caption.Owner.Text(captionId, 0, 0, 122, 28, 19).Outlined().Wraps = false;
        return button.Owner;
    }

    /// <summary>
    /// Starts hidden. AddTo hands the tag to the HUD, and nothing in this class shows it.
    /// </summary>
    private static SceneObject NewTag(SceneObject button)
    {
        var tag = button.Area("NewTag", 26, 42).Bobbing(3, 0.9f).Hidden();
        tag.Picture(MapInterface.Art["tag"], 0, 0, 80, 40);
        tag.Text("Map_New", 0, 3, 66, 26, 19).Outlined().Wraps = false;
        return tag;
    }
}
