/*
 * Builds the popup of a station over the map and fills in the fields of its MinigamePopup
 * component. AddTo makes the panel and the body, then AddPicture, AddBillboard, AddBunting and
 * AddMultiplier hang their share on that body, and the popup's fields refer to the objects they
 * made. Positions are measured from the middle of the holder, with y growing upwards. NameItem is
 * a template that is registered under a resource path; it gives its root a Box, which FitTickets
 * requires of the rows on the games page.
 */
namespace Drollmark.Game;

/// <summary>A station's popup: its picture and records on the left, the billboard on the right, and the ways to play below.</summary>
internal static class StationScreen
{
    private const float PictureX = -272;
    private const float BillboardX = 282;
    private const int MostFlags = 7;

    private static readonly Vector2 Page = new(500, 372);
    private static readonly Vector2 Rows = new(480, 292);
    private static readonly Vector2 RowGap = new(4);

    public static MinigamePopup AddTo(SceneObject canvas, MapController map)
    {
        var screen = canvas.Panel(PanelID.MinigamePopup).OverMap();
        var popup = screen.Add(new MinigamePopup { popupResourceRoot = StationPictures.Folder });
        var body = screen.Popup(1150, 610, close: MapController.ReturnToMap).At(0, -20).WhenShown(() => Audio.Play("UI_Popup"));

        AddPicture(body, popup);
        AddBillboard(body, popup);
        // AddBunting is a lazy iterator, so spreading its two calls here is what builds the
        // strings and pennants. Each side yields four flags, and the popup gets eight, the left
        // side first.
        popup.flags = [.. AddBunting(body, -1), .. AddBunting(body, 1)];
        // Only stations with shields get an entry. Their ribbons are built on the same spot and
        // would overlap if several were active. The entry keeps the parent of the object that
        // Ribbon returns, not that object itself.
        popup.minigamePopups =
        [
            .. Enum.GetValues<StationType>().Where(StationUnlockables.HasShields).Select(station =>
                new MinigamePopup.PopupData(station, station.ToString(), body.Ribbon($"Station_{station}", 0, 300, 560).Owner.Parent!)),
        ];

        body.TextButton("Station_Play", 386, -230, popup.PlayPressed, Hue.Orange, 300, 96, Icon.Play);
        AddMultiplier(body.Area("Multiplier", 126, -230), popup, map);
        return popup;
    }

    private static void AddPicture(SceneObject body, MinigamePopup popup)
    {
        // The mask cuts the artwork to 540 by 360. The frame is added afterwards so that it lies
        // on top, and being 20 larger each way it reaches 10 past the artwork on every side.
        var window = body.Area("Artwork", PictureX, 34, 540, 360).Add<Mask>().Owner;
        popup.artworkParent = window.Diorama();
        body.Picture(MapInterface.Art["frame"], PictureX, 34, 560, 380);

        var stars = popup.starsContainer = body.Plate(PictureX - 150, -228, 240, 100, PlateStyle.Inset);
        foreach (var place in (int[])[1, 2, 3])
        {
            // Places 1, 2 and 3 give x = -72, 0 and 72. The filled star is added after the empty
            // one at the same point, so it covers it, and the filled ones pop in after 0.22, 0.34
            // and 0.46.
            var x = (place - 2) * 72;
            stars.Symbol(Icon.StarEmpty, x, 0, 66).Named($"Star 0{place} Locked");
            stars.Symbol(Icon.Star, x, 0, 66).Named($"Star 0{place} Unlocked").Owner.PopsIn(0.1f + (0.12f * place));
        }

        // The text for a missing record goes in first. The banner is added over it at the same
        // point and is larger, 290 by 104 against 230 by 60, so it covers the text while it is
        // active.
        body.Text("Station_NoBest", PictureX + 130, -228, 230, 60, 22).Colour = Palette.Purple;
        var banner = body.Picture(MapInterface.Art["banner"], PictureX + 130, -228, 290, 104).Owner;
        popup.bannerTintObject = popup.bannerParent = banner;
        banner.Text("Station_Best", -6, 26, 220, 28, 22).Outlined();
        popup.bestScoreText = banner.Label(-6, -14, 220, 50, 44).Outlined();
    }

    private static IEnumerable<SceneObject> AddBunting(SceneObject body, int side)
    {
        body.Diorama(side * 398, 278).Place(MapInterface.Art["string"], 0, 0);
        for (var i = 0; i < MostFlags; i++)
        {
            // Runs from -1 to 1 along the string: flag 0 gives -1, flag 3 gives 0 and flag 6 gives
            // 1. Squaring it below lifts the outer pennants to y = 264 and leaves the middle one
            // at 252.
            var along = (2f * i / (MostFlags - 1)) - 1;
            var pennant = body.Picture(MapInterface.Art["pennant"], (side * 398) + (along * 96), 252 + (12 * along * along), 30, 38);
            // Flags 0, 2, 4 and 6 are handed out; the odd ones are built as well but stay out of
            // the popup's list.
            if (i % 2 == 0)
                yield return pennant.Owner;
        }
    }

    private static void AddBillboard(SceneObject body, MinigamePopup popup)
    {
        // Being 16 larger than a page, the plate shows a rim of 8 around it.
        body.Plate(BillboardX, 30, Page.X + 16, Page.Y + 16, PlateStyle.Inset);
        var carousel = popup.billboardCarousel = body.Pager(BillboardX, 30, Page.X, Page.Y);
        var pages = carousel.Pages().Add(new LayoutGroup { FitsChildren = true }).Owner;
        // The lambda reads the field when it runs, not when it is made, so it finds the rows
        // although the field is still being assigned on this line.
        popup.minigameNamesParent = AddPage(pages, "Station_Games", columns: 2).EachFrame(() => FitTickets(popup.minigameNamesParent));
        popup.friendsLeaderboardParent = AddPage(pages, "Station_Friends", columns: 1);
        popup.globalLeaderboardParent = AddPage(pages, "Station_World", columns: 1);
        body.Arrows(carousel, BillboardX, 190, 216, 52);
        carousel.Owner.Add(new CarouselDots
        {
            parent = body.Area("Dots", BillboardX, -150).Add(new LayoutGroup { Spacing = new Vector2(10) }).Owner,
            dotPrefab = dot => dot.Add(new Box { Size = new Vector2(12) }).Owner.Add(new Image { CornerRadius = 6 }),
            activeColor = Palette.Ink,
            inactiveColor = Palette.Ink.WithAlpha(0.25f),
        });
    }

    /// <summary>Returns the holder of its rows.</summary>
    private static SceneObject AddPage(SceneObject pages, string titleId, int columns)
    {
        var page = pages.Area(titleId, 0, 0, Page.X, Page.Y);
        page.Text(titleId, 0, 160, 360, 42, 30);
        // The rows reach up to y = 128, which leaves the title, centred at 160 and 42 high, clear
        // above them.
        return page.Area("Rows", 0, -18, Rows.X, Rows.Y).Add(new LayoutGroup { Columns = columns, Spacing = RowGap }).Owner;
    }

    // Stations have few minigames or many: the tickets share out the page among them.
    private static void FitTickets(SceneObject rows)
    {
        // Half the tickets, rounded up, but at least two lines so that a few tickets don't grow to
        // the full height. Five tickets make three lines of 236 by 93; one to four make two lines
        // of 236 by 142. An empty page skips the loop.
        var lines = Math.Max(2, (rows.Children.Count + 1) / 2);
        for (var i = 0; i < rows.Children.Count; i++)
            rows.Children[i].Require<Box>().Size = Vector2.Round((Rows / new Vector2(2, lines)) - RowGap);
    }

    private static void AddMultiplier(SceneObject holder, MinigamePopup popup, MapController map)
    {
        // The notifier must exist before the unlocked button, whose click is its ShowPopup. That
        // click only asks the question; the map's ScoreMultiPlayPressed is the callback for a yes.
        var question = popup.scoreMultNotifier = holder.Add<PopupWindowNotifierWithPopulate>();
        question.popupInfo =
            new("Station_MultiplierTitle", popupId: PopupWindowContainer.PopupIDs.YesNo, confirmCallback: map.ScoreMultiPlayPressed);
        popup.scoreMultiplierButton = holder;
        popup.scoreMultButtonUnlocked =
            holder.TextButton("Station_Multiplier", 0, 0, question.ShowPopup, Hue.Purple, 200, 84, Icon.Video).Owner;
        // This button shares its place and its text with the unlocked one, so it gets a name of
        // its own to be told apart in the scene.
        popup.scoreMultButtonLocked = holder.TextButton("Station_Multiplier", 0, 0, map.ShowNoAdContentPopup, Hue.Steel, 200, 84, Icon.Lock)
            .Named("Station_MultiplierLocked").Owner;
    }

    [Resource(MinigameNamesUI.kItemPath)]
    private static void NameItem(SceneObject root)
    {
        // The Box has no size here. FitTickets looks it up with Require and sizes it, so removing
        // it would break the games page as soon as it holds a ticket.
        root.Add<Box>();
        foreach (var ticket in (string[])["bg1", "bg2"])
            root.Layer(ticket).Add(new Image { Picture = MapInterface.Art[$"ticket-{ticket}"], Border = new Vector2(24) });
        var name = root.AddChild("name").Add(Box.Filling(14)).Owner;
        name.Add(new Label { FontSize = 28, Colour = Palette.Ink });
        name.Add<LocaleTextUI>();
    }
}
