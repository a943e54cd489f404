/*
 * Builds the GameOn panel as six layers, one for each view, and returns the GameOnManager that
 * holds the references to them. The manager is made first, since the builders bind buttons to its
 * methods and store their layers, labels and list parents in it. The details page, the name picker
 * and the result popup are components on their own layers, which the manager also refers to. The
 * layers start hidden, so nothing but the hall shows until one is switched on. Row builders such
 * as ListRow and PrizeRow take an empty root and furnish it; they serve as the prefabs.
 */
namespace Drollmark.Game;

/// <summary>
/// The events: a trophy hall over the map with the live tournaments on a board, a tournament's own page with its prizes, the match's
/// board, the welcome at the first visit, the result of a tournament that has ended, and a turning cog while the service is asked.
/// </summary>
internal static class EventsScreen
{
    private const float TopRow = 306;
    private const float RowWidth = 900;
    private const float RowHeight = 112;
    private const float PrizeWidth = 560;
    private const float PrizeHeight = 92;

    public static Drawing Art => Drawing.Load("scenes/mapinterface/events/events");

    public static GameOnManager AddTo(SceneObject canvas)
    {
        var screen = canvas.CoveringPanel(PanelID.GameOn);
        var stage = screen.Scenery(Art["hall"]);
        stage.Toy(CharacterType.Ringer, -5.3f, -2.3f, 0.9f).Act(Mood.Idle, Move.Wave);

        // The prefab fields take methods, not finished objects, so a row is built afresh on the
        // root that it is given. findPicture answers null for a name that the drawing lacks, which
        // its caller has to expect.
        var manager = screen.Add(new GameOnManager
        {
            findPicture = name => Art.Has(name) ? (Picture)Art[name] : null,
            tournamentListItemPrefab = ListRow,
            leaderboardListItemPrefab = BoardRow,
            featuredPrizePrefab = FeaturedPrizeRow,
        });
        AddList(screen.Layer("Browse"), manager);
        AddDetails(screen.Layer("Details"), manager);
        AddBoard(screen.Layer("Board"), manager);
        AddWelcome(screen.Layer("Welcome"), manager);
        AddResult(screen.Layer("Result"), manager);
        // Added last, after the views that it has to cover while the player waits.
        AddSpinner(screen.Layer("Busy"), manager);
        return manager;
    }

    /// <summary>A ribbon whose heading the rules fill in.</summary>
    private static Label RibbonLabel(this SceneObject parent, float x, float y, float width)
    {
        var ribbon = parent.Area("Ribbon", x, y, width, 84).Add(new Image { Picture = Widgets.Art["ribbon"], Border = new Vector2(42, 26) });
        // The label is 90 narrower than the ribbon, 45 at each end, which keeps the text off the
        // 42-wide borders: a ribbon of 640 leaves 550 for the heading.
        return ribbon.Owner.Label(0, 6, width - 90, 56, 40).Outlined();
    }

    /// <summary>
    /// Gives the layer a box that takes the clicks, so that buttons on the layers beneath can't be
    /// pressed through it.
    /// </summary>
    private static void Cover(this SceneObject layer) => layer.Require<Box>().BlocksClicks = true;

    private static void AddList(SceneObject layer, GameOnManager manager)
    {
        manager.browseTournamentsScreen = layer.Hidden();
        layer.Ribbon("Events_Title", 0, TopRow - 4, 560);
        layer.CloseButton(584, TopRow, manager.CloseGameOn);
        var board = layer.Plate(40, -36, RowWidth + 80, 560);
        var list = board.List(0, 0, RowWidth + 20, 516, spacing: 10);
        // Rows belong under the list's content, not under the list itself, or they would not
        // scroll with it.
        manager.tournamentListParent = list.Content.Owner;
        // The symbol and the text are children of this one area, so a single switch shows or hides
        // the whole message.
        manager.noTournamentsMessage = board.Area("None").Hidden();
        manager.noTournamentsMessage.Symbol(Icon.Calendar, 0, 70, 120);
        manager.noTournamentsMessage.Text("Events_None", 0, -60, 700, 110, 34);
    }

    private static void ListRow(SceneObject root)
    {
        root.Add(new Box { Size = new Vector2(RowWidth, RowHeight) });
        // Made without a handler because the row doesn't exist yet: the row needs labels on this
        // button's face, and the button needs the row's method. The last line of the method closes
        // the circle.
        var button = root.Clickable(null);
        var face = button.Face();
        face.Add(new Image { Picture = Widgets.Art[$"button-{Hue.Cream}"], Border = new Vector2(30, 32) });
        var row = root.Add(new TournamentListItem
        {
            tournamentImage = face.Picture(Art["GameOnEventImage_Default"], -330, 4, 136, 96),
            titleLabel = face.Label(30, 22, 440, 50, 36).Aligned(0),
            subTitleLabel = face.Label(30, -24, 440, 40, 25).Aligned(0),
        });
        face.Symbol(Icon.Clock, 300, 26, 40);
        row.timeLeftLabel = face.Label(330, -22, 190, 40, 26);
        row.timeLeftLabel.Colour = Palette.Purple;
        face.Symbol(Icon.Next, 414, 26, 30);
        button.Clicked += row.TournamentSelected;
    }

    private static void AddDetails(SceneObject layer, GameOnManager manager)
    {
        layer.Cover();
        var details = layer.Add<TournamentDetails>();
        // Page and manager know each other: the back button calls the manager, while the board and
        // play buttons call the page.
        details.gameOnManager = manager;
        manager.tournamentDetails = details;
        layer.Hidden();
        details.titleLabel = layer.RibbonLabel(0, TopRow - 4, 640);
        layer.RoundButton(Icon.Back, 584, TopRow, manager.CloseTournamentDetails, Hue.Red, 68).OnEscape();

        var card = layer.Plate(-330, -10, 460, 560);
        details.tournamentImage = card.Picture(Art["GameOnEventImage_Default"], 0, 150, 330, 230);
        details.subTitleLabel = card.Label(0, 4, 400, 44, 28);
        card.Text("Events_Starts", -110, -50, 170, 34, 22).Aligned(0);
        details.startDateLabel = card.Label(70, -50, 220, 34, 24).Aligned(1);
        card.Text("Events_Ends", -110, -88, 170, 34, 22).Aligned(0);
        details.endDateLabel = card.Label(70, -88, 220, 34, 24).Aligned(1);
        var left = card.Plate(0, -140, 360, 56, PlateStyle.Inset);
        left.Symbol(Icon.Clock, -140, 2, 36);
        details.timeLeftLabel = left.Label(20, 2, 280, 44, 30);
        details.leaderboardButton = card.TextButton("Events_Board", 0, -218, details.ViewLeaderboard, Hue.Teal, 380, 70, Icon.Trophy);

        var prizes = layer.Plate(262, -20, 640, 420);
        prizes.Ribbon("Events_Prizes", 0, 206, 400);
        // Prizes stack in one column from the top. Three rows take 3 * 92 + 2 * 12 = 300 of the
        // 320 units; a fourth would need 404 and run over the edge.
        details.prizesParent = prizes.Area("Prizes", 0, -30, PrizeWidth, 320)
            .Add(new LayoutGroup { Columns = 1, Spacing = new Vector2(12), Alignment = new Vector2(0.5f, 1) }).Owner;
        details.prizeItemPrefab = PrizeRow;
        layer.TextButton("Events_Play", 262, -280, details.TournamentSelected, Hue.Orange, 380, 90, Icon.Play);
    }

    private static void PrizeRow(SceneObject root) => PrizeFace(root, root.Add<TournamentPrizeItem>());

    /// <summary>
    /// Shares its look with the plain row and adds a shop button. The button alone is in the list
    /// that depends on the store address, so the rest of the row doesn't vanish with it.
    /// </summary>
    private static void FeaturedPrizeRow(SceneObject root)
    {
        var prize = root.Add<TournamentPrizeItemFeatured>();
        PrizeFace(root, prize);
        prize.enableIfStoreUrlIsValid = [root.RoundButton(Icon.Shop, 238, 0, prize.OpenStoreURL, Hue.Sky, 56).Owner];
    }

    private static void PrizeFace(SceneObject root, TournamentPrizeItem prize)
    {
        // The box gives the row its size, which the layout group needs to stack it.
        root.Add(new Box { Size = new Vector2(PrizeWidth, PrizeHeight) });
        root.Plate(0, 0, PrizeWidth, PrizeHeight, PlateStyle.Row);
        var medal = root.Picture(Art["medal"], -236, 2, 70, 84).Owner;
        prize.rankLabel = medal.Label(0, -4, 64, 30, 22).Outlined();
        // Starts without a picture; the prize item has to supply one through this field.
        prize.image = root.Picture(null, -150, 0, 80, 76);
        prize.titleLabel = root.Label(70, 18, 340, 40, 28).Aligned(0);
        prize.descriptionLabel = root.Label(70, -20, 340, 34, 21).Aligned(0);
    }

    private static void AddBoard(SceneObject layer, GameOnManager manager)
    {
        layer.Cover();
        manager.leaderboardScreen = layer.Hidden();
        manager.leaderboardEventTitleLabel = layer.RibbonLabel(0, TopRow - 4, 640);
        layer.CloseButton(584, TopRow, manager.CloseLeaderboardsScreen);
        var board = layer.Plate(-130, -30, 760, 560);
        board.Text("Events_Top", 0, 246, 600, 40, 28);
        manager.leaderboardListParent = board.List(0, -24, 700, 470, spacing: 8).Content.Owner;

        var yours = layer.Plate(430, -30, 330, 360);
        yours.Text("Events_You", 0, 140, 280, 44, 30);
        // BoardRow looks for the name Yours to choose its narrow form. Renaming this area would
        // put rows 680 wide into a space of 300.
        manager.yourScoreListItemParent = yours.Area("Yours", 0, -30, 300, 260)
            .Add(new LayoutGroup { Columns = 1, Spacing = new Vector2(8), Alignment = new Vector2(0.5f, 1) }).Owner;
    }

    private static void BoardRow(SceneObject root)
    {
        // One builder serves both boards and tells them apart by the parent's name, so the root
        // must already have its parent when this runs. A root without a parent gets the wide form.
        var width = root.Parent?.Name == "Yours" ? 300 : 680;
        root.Add(new Box { Size = new Vector2(width, 58) });
        var row = root.Add<LeaderboardListItem>();
        root.Plate(0, 0, width, 58, PlateStyle.Row);
        // The gold wash is an object of its own, so it can be switched apart from the row, and it
        // is added before the labels so that they stay on top.
        row.ownHierarchy = root.Area("Own", 0, 0, width, 58).Add(new Image { Tint = Palette.Gold.WithAlpha(0.55f), CornerRadius = 18 }).Owner;
        // Columns are measured from the edges: the rank's centre lies 44 in from the left, at -296
        // on a wide row and -106 on a narrow one.
        row.rankLabel = root.Label(-(width / 2) + 44, 2, 70, 40, 28);
        row.titleLabel = root.Label(width > 300 ? -40 : -10, 2, width > 300 ? 380 : 150, 40, 26).Aligned(0);
        row.scoreLabel = root.Label((width / 2) - 70, 2, 120, 40, 28).Aligned(1);
    }

    private static void AddWelcome(SceneObject layer, GameOnManager manager)
    {
        layer.Cover();
        manager.welcomeScreen = layer.Hidden();
        // The picker owns the choice of words, and the manager reaches the chosen name through
        // registerPlayerNameLabel. Its label is set further down, once the plate that carries it
        // exists.
        var picker = layer.Add(new NamePicker
        {
            firstWords = NameWords.First,
            secondWords = NameWords.Second,
            profanitiesToFilter = NameWords.Filtered,
        });
        manager.registerPlayerNameLabel = picker;
        layer.CloseButton(584, TopRow, manager.CloseGameOn);
        var plate = layer.Plate(90, -10, 860, 520);
        plate.Ribbon("Events_Welcome", 0, 256, 560);
        plate.Text("Events_WelcomeText", 0, 150, 760, 110, 30);
        plate.Text("Events_YourName", 0, 62, 600, 40, 26);
        var name = plate.Plate(0, -6, 520, 84, PlateStyle.Inset);
        picker.label = name.Label(0, 2, 480, 60, 40);
        // The left arrow steps the first word back and the right one steps the second word
        // forward, so each arrow has its own word and one direction.
        plate.RoundButton(Icon.Back, -310, -6, () => picker.TurnFirst(-1), Hue.Gold, 64).Owner.Name = "Name_FirstBack";
        plate.RoundButton(Icon.Next, 310, -6, () => picker.TurnSecond(1), Hue.Gold, 64).Owner.Name = "Name_SecondNext";
        plate.TextButton("Events_OtherName", 0, -104, picker.Shuffle, Hue.Sky, 300, 66, Icon.Replay);
        plate.TextButton("Events_Join", 0, -196, manager.WelcomeScreenAccepted, Hue.Green, 320, 84, Icon.Tick);
    }

    private static void AddResult(SceneObject layer, GameOnManager manager)
    {
        var popup = layer.Add<RecentTournamentPopup>();
        popup.gameOnManager = manager;
        manager.recentTournamentPopup = popup;
        layer.Hidden();
        var body = layer.Popup(780, 520);
        popup.titleLabel = body.RibbonLabel(0, 256, 560);
        // The cross only hides the layer. Dismissing with a claim goes through the large button at
        // the bottom.
        body.CloseButton(372, 244, () => layer.SetActive(false));
        popup.tournamentImage = body.Picture(Art["GameOnEventImage_Default"], -200, 110, 230, 160);
        popup.subTitleLabel = body.Label(-200, 10, 300, 40, 24);
        body.Text("Events_YourRank", 140, 170, 360, 40, 28);
        var medal = body.Picture(Art["medal"], 140, 84, 110, 132).Owner;
        popup.rankingValueLabel = medal.Label(0, -6, 96, 44, 36).Outlined();

        var won = body.Text("Events_Won", 140, -10, 400, 44, 30).Owner;
        var lost = body.Text("Events_NotWon", 60, -40, 560, 110, 30).Owner;
        popup.showWhenWonPrize = [won];
        // The counterpart of the list above: the popup shows one list or the other, and the
        // worried teacup belongs with the losing text.
        popup.showWhenNotWonPrize = [lost, body.Diorama(-250, -170).Toy(CharacterType.Teacup, scale: 0.8f).Act(Mood.Worry).Owner];
        var prizeArea = body.Area("Prize", 40, -92, PrizeWidth, PrizeHeight);
        // Both kinds of prize row are made in advance on the same spot, for the popup to pick
        // from. The null checks are waived because each builder adds the very component that is
        // fetched here.
        popup.prizeItem = prizeArea.Spawn("Prize", PrizeRow).Get<TournamentPrizeItem>()!;
        popup.featuredPrizeItem = prizeArea.Spawn("Featured", FeaturedPrizeRow).Get<TournamentPrizeItemFeatured>()!;
        // Blank because its words vary with the result; the popup writes them through
        // closeButtonText.
        var button = body.BlankButton("Result_Button", 0, -206, 340, 84, popup.DismissAndClaimPrizeIfAny, Hue.Green);
        popup.closeButtonText = button.Face().Label(0, 3, 300, 56, 38).Outlined();
    }

    private static void AddSpinner(SceneObject layer, GameOnManager manager)
    {
        layer.Cover();
        manager.busyPopup = layer.Hidden();
        layer.Add(new Image { Tint = Palette.Ink.WithAlpha(0.35f) });
        var cog = layer.Picture(Art["spinner"], 0, 0, 140, 140).Owner.Spinning(-220);
        // Runs by real time, so the cog's animator doesn't stop when game time is paused.
        cog.Add(new Animator { UsesRealTime = true });
        layer.Text("Events_Busy", 0, -110, 500, 44, 30).Outlined();
    }
}
