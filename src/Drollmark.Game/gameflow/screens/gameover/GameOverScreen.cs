/*
 * Runs the screen from opening to clean-up. Show stores the round and its callbacks, opens the
 * panels and fills each area; the intro then plays, with OnFrame driving the bonus tally and, once
 * introFinished is set, the banner. Close only deactivates the owner. The clean-up is in
 * OnDisable, so it also happens when other code hides the screen.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>The end of a run: its score, stars, daily achievements and leaderboards, and the ways on from it.</summary>
public sealed partial class GameOverScreen : Component
{
    private const int kLeaderboardItems = 8;

    public Carousel carousel = null!;
    public ScrollView scrollRect = null!;
    public SceneObject backgroundParent = null!;
    public List<SceneObject> flags = [];

    /// <summary>The rows' parents; their own parents are the carousel's pages.</summary>
    public SceneObject friendsLeaderboardParent = null!;
    public SceneObject globalLeaderboardParent = null!;

    private readonly List<LeaderboardUI> leaderboards = [];
    private SceneObject? background;

    /// <summary>The round on show.</summary>
    public MinigameRoundResults roundResults { get; private set; } = null!;

    /// <summary>
    /// Decides which of the two characters appears, whether playing again costs a token and whether
    /// the multiplier is offered.
    /// </summary>
    private bool IsEndless => roundResults.roundType == RoundType.VonkestOfTheVonk;

    private RegularGameOverScreen regularScreen => Owner.Require<RegularGameOverScreen>();

    private KRAWGameOverScreen krawScreen => Owner.Require<KRAWGameOverScreen>();

    /// <summary>
    /// The round is stored first because the helpers below read it rather than take it as a
    /// parameter. In kids mode the inventory panel is left alone.
    /// </summary>
    public void Show(MinigameRoundResults roundResults, Action? onPlayPressed, Action? onToMapPressed)
    {
        (this.roundResults, this.onPlayPressed, this.onToMapPressed) = (roundResults, onPlayPressed, onToMapPressed);
        PanelManager.Instance.EnableScreen(PanelID.GameOver);
        if (!SaveState.GetBool(SaveState.kIsKidsMode))
        {
            PanelManager.Instance.EnableScreen(PanelID.Inventory);
            GameAccessors.Instance?.uiCurrency?.TryShowPlusButton(false);
        }

        ShowTheme();
        ShowBanner();
        ShowLeaderboards();
        ShowButtons();
        ShowCharacter();
        StartIntro();
        // Keeps the list current while the screen is open; OnDisable removes the listener, so
        // showings do not pile them up.
        Observers.system.Listen<SystemObserver.AchievementComplete>(this, _ => ListAchievements());
        ListAchievements();
        ShowStars();
        CrossPromo.instance?.ShowIcon();
    }

    public void Close() => Owner.SetActive(false);

    protected override void OnFrame()
    {
        if (introFinished)
            FollowCarousel();
        if (applySafetyBonus)
            TallySafetyBonus();
    }

    protected override void OnDisable()
    {
        // Both steps matter: the boards are destroyed, and the emptied list lets the next showing
        // count its pages from one again.
        leaderboards.ForEach(board => board.Destroy());
        leaderboards.Clear();
        regularScreen.Close();
        krawScreen.Close();
        // Uses InstanceOrNull because this can also run while the scene is being torn down, when
        // there may be no panel manager.
        PanelManager.InstanceOrNull?.DisableScreen(PanelID.Inventory);
        CrossPromo.instance?.HideIcon();
        background?.Destroy();
        // Needed when the screen closes in the middle of the tally, before TallySafetyBonus stops
        // the sound itself.
        Audio.Stop(kTickSound);
        Observers.RemoveAll(this);
    }

    private void ShowTheme()
    {
        GameInterstitial.SetFlagColors([bannerParent, .. flags], Defs.minigames.GetType(roundResults.minigameType)!.flagColor);
        background = GameInterstitial.GetBackgroundPrefab(roundResults.roundType, roundResults.minigameType)?.Spawn(backgroundParent);
    }

    /// <summary>
    /// Shows both boards or neither. With them the carousel has 1 + 2 = 3 pages and scrolls
    /// sideways; without them it has one page and does not.
    /// </summary>
    private void ShowLeaderboards()
    {
        // Comparing with true makes a missing leaderboard service count as not signed in.
        var shown = roundResults.roundType is not (RoundType.QuickPlay or RoundType.Tournament)
            && Leaderboards.instance?.IsSignedIn() == true;
        var boards = new[] { (friendsLeaderboardParent, UserScope.FriendsOnly), (globalLeaderboardParent, UserScope.Global) };
        foreach (var (rows, scope) in boards)
        {
            rows.Parent!.SetActive(shown);
            if (shown)
                leaderboards.Add(LeaderboardUI.Open(rows, roundResults.roundType, roundResults.minigameType, scope, kLeaderboardItems));
        }

        (carousel.numItems, scrollRect.Horizontal) = (1 + leaderboards.Count, shown);
    }

    private void ShowCharacter()
    {
        // Both are closed first, since an endless round can follow an ordinary one on the same
        // screen. Closing the KRAW screen also ends an open popup, which would otherwise make
        // ShowNotification return early.
        regularScreen.Close();
        krawScreen.Close();
        if (!IsEndless)
        {
            regularScreen.Show();
            return;
        }

        // Must come before ShowNotification, which calls back to the screen passed here.
        krawScreen.Show(this);
        if (roundResults.didUnlockCharacter)
            krawScreen.ShowNotification(KRAWGameOverScreen.NotificationType.CharacterUnlock);
    }
}
