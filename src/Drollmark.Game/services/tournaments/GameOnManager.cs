namespace Drollmark.Game.Services;

/// <summary>
/// The tournament panel: signing in to the tournament service, its list of live tournaments, a tournament's details, entering and
/// playing a match, sending the score, the match's board, the results of tournaments that have ended and their prizes.
/// </summary>
public sealed partial class GameOnManager : Component
{
    public const string kTag = "[GameOn] ";

    private static readonly AppStatic<Statics> Shared = new(() => new Statics());

    // Set when the panel is built.
    public SceneObject busyPopup = null!;
    public SceneObject welcomeScreen = null!;
    public NamePicker registerPlayerNameLabel = null!;
    public SceneObject browseTournamentsScreen = null!;
    public SceneObject noTournamentsMessage = null!;
    public SceneObject tournamentListParent = null!;
    public Template tournamentListItemPrefab = null!;
    public RecentTournamentPopup recentTournamentPopup = null!;
    public TournamentDetails tournamentDetails = null!;
    public SceneObject leaderboardScreen = null!;
    public Label? leaderboardEventTitleLabel;
    public SceneObject leaderboardListParent = null!;
    public Template leaderboardListItemPrefab = null!;
    public SceneObject? yourScoreListItemParent;
    public int leaderboardItemsToShow = 25;
    public List<SceneObject> enableWhenFeaturedEvent = [];
    public List<SceneObject> enableWhenNotFeaturedEvent = [];
    public string featuredTournamentImageName = "GameOnEventImage_Default";
    public Template featuredPrizePrefab = null!;
    public FeaturedPrizeInfo[] featuredPrizesInfo = [];

    /// <summary>The pictures that a tournament or a prize may name, by name.</summary>
    public Func<string, Picture?> findPicture = _ => null;

    public GetTournamentListResponse_Tournament[]? tournaments;
    public float tournamentEndCheckTime;
    public string[] realWorldTournamentSubstrings = ["real", "voucher", "featured", "special", "amazon"];
    public string[] realWorldPrizeSubstrings = ["popsocket", "echo", "fire", "real", "amazon", "voucher"];

    public enum StartStates
    {
        RegOrAuth,

        /// <summary>A tournament round has been played, and its score waits to be sent.</summary>
        SubmitScore,
    }

    public enum WebRequestTypes
    {
        GET,
        POST,
        PUT,
    }

    public enum PlayerSkills
    {
        Beginner,
        Intermediate,
        Expert,
    }

    public enum TournamentFilterBys
    {
        live,
        upcoming,
    }

    public enum Periods
    {
        all,
        day,
        week,
        month,
    }

    public static StartStates startState
    {
        get => Shared.Value.startState;
        set => Shared.Value.startState = value;
    }

    public static string currentSessionId
    {
        get => Shared.Value.sessionId;
        set => Shared.Value.sessionId = value;
    }

    /// <summary>The match being browsed or played.</summary>
    public static MatchInfo currentMatch
    {
        get => Shared.Value.currentMatch;
        set => Shared.Value.currentMatch = value;
    }

    public static int highestScore
    {
        get => Shared.Value.highestScore;
        set => Shared.Value.highestScore = value;
    }

    public static List<MatchInfo> matchesRecentlyPlayed => Shared.Value.recentlyPlayed;

    public static int activeWebRequests
    {
        get => Shared.Value.activeWebRequests;
        set => Shared.Value.activeWebRequests = value;
    }

    public static GetTournamentListResponse_Tournament? lastTournamentEntered
    {
        get => Shared.Value.lastTournamentEntered;
        set => Shared.Value.lastTournamentEntered = value;
    }

    public static Dictionary<string, string> playerAttributes => Shared.Value.playerAttributes;

    /// <summary>Until when, in game time, the result of an awarded real-world prize is not shown again.</summary>
    public static Dictionary<string, float> awardedPrizeClaimTimes => Shared.Value.awardedPrizeClaimTimes;

    public static DateTime first1970 => DateTime.UnixEpoch;

    public static bool debugLogging
    {
        get => Shared.Value.debugLogging;
        set => Shared.Value.debugLogging = value;
    }

    public static bool isDebugPlayer
    {
        get => Shared.Value.isDebugPlayer;
        set => Shared.Value.isDebugPlayer = value;
    }

    /// <summary>The panel while it is open.</summary>
    public static GameOnManager? Instance => Singleton<GameOnManager>.Instance is { IsRunning: true } open ? open : null;

    /// <summary>Whether requests are under way, and the spinner shows.</summary>
    public bool IsBusy => busyPopup.IsActive;

    public static DateTime LongToDate(long ms) =>
        ms >= (DateTime.MaxValue - first1970).TotalMilliseconds ? DateTime.MaxValue
        : ms <= -(first1970 - DateTime.MinValue).TotalMilliseconds ? DateTime.MinValue
        : first1970.AddMilliseconds(ms);

    public static long DateToLong(DateTime date) => (long)(date - first1970).TotalMilliseconds;

    /// <summary>The round results of a tournament round hand in its score; the best is kept until the service has taken it.</summary>
    public static void GameHasFinished(int score)
    {
        highestScore = Math.Max(highestScore, score);
        if (currentMatch.IsValid())
            PendingScore.Keep(currentMatch, highestScore);
    }

    /// <summary>Writes a diagnostic line while the switch is on. Callers leave keys, tokens, sessions and bodies out.</summary>
    public static void DebugLog(object message)
    {
        if (debugLogging)
            Log.Info(kTag + message);
    }

    /// <summary>Sets a button's interactable flag, and its animator's "Inactive" to the opposite.</summary>
    public static void SetAnimatedButtonState(Button button, bool interactable)
    {
        button.Interactable = interactable;
        button.Owner.Get<Animator>()?.SetBool("Inactive", !interactable);
    }

    public static PlayerSkills GetPlayerSkill() => PlayerSkills.Beginner;

    /// <summary>The attributes sent with list and entry requests, as JSON text.</summary>
    public static string RefreshPlayerAttributes()
    {
        playerAttributes.Clear();
        playerAttributes["region"] = RegionDetect.GetRegion().ToString();
        playerAttributes["skill"] = GetPlayerSkill().ToString().ToLowerInvariant();
        if (isDebugPlayer)
            playerAttributes["debug"] = "1";
        return GameOnJson.Write(playerAttributes);
    }

    public static bool IsEventsVersionSupported(out int remoteVersion)
    {
        const int remoteSettingsVersionSupported = 1;
        remoteVersion = RemoteSettingsHandler.GetInt(RemoteSettingsHandler.Keys_Ints.GameOn_EventsVersion, 0);
        return remoteVersion <= remoteSettingsVersionSupported;
    }

    public void ShowUpdateRequiredMessage() => MapController.Instance?.popupController.PopupOrQueue(new PopupMessageBase.PopupInfo(
        "", null, "Please update to the latest version of Drollmark 2 to enter Events", "", PopupWindowContainer.PopupIDs.Default,
        OpenAppOrPlayStore, null, ""));

    public void OpenAppOrPlayStore()
    {
        if (ServiceSettings.StoreAddress.Length > 0)
            App.OpenLink($"{ServiceSettings.StoreAddress}details?id={Uri.EscapeDataString(ServiceSettings.ApplicationId)}");
        CloseGameOn();
    }

    /// <summary>
    /// Tells the player that the events cannot be reached, and closes the panel. One outage shows one popup: the requests of the same
    /// opening that fail after it say nothing more.
    /// </summary>
    public void ShowError(string title, string errorMessage)
    {
        if (visitOfLastError == visit)
            return;
        visitOfLastError = visit;
        Log.Warning($"{kTag}Error!\n{title}: {errorMessage}");
        MapController.Instance?.popupController.PopupOrQueue(new PopupMessageBase.PopupInfo(
            "Event Error!", null, $"An error occured while connecting to the Events. {title}: {GameOnIds.Shown(errorMessage)}", "OK",
            PopupWindowContainer.PopupIDs.Default, null, null, ""));
        PanelManager.Instance.TurnOffScreenImmediately(PanelID.GameOn);
        CloseGameOn();
    }

    /// <summary>The list's close button, and the way out after an error.</summary>
    public void CloseGameOn()
    {
        var panels = PanelManager.Instance;
        if (panels.IsScreenEnabled(PanelID.GameOn))
            panels.DisableScreen(PanelID.GameOn);
        panels.EnableScreen(PanelID.MapHUD);
        MapController.Instance?.uiCurrency.TryShowPlusButton(true);
    }

    /// <summary>Hides every screen of the panel; with <paramref name="performStartState"/> it then signs in or registers.</summary>
    public void ResetUI(bool performStartState)
    {
        busyPopup.SetActive(false);
        activeWebRequests = 0;
        welcomeScreen.SetActive(false);
        browseTournamentsScreen.SetActive(false);
        recentTournamentPopup.Owner.SetActive(false);
        tournamentDetails.Owner.SetActive(false);
        leaderboardScreen.SetActive(false);
        tournamentEndCheckTime = 0;
        if (performStartState && startState == StartStates.RegOrAuth)
            RegisterOrActivate();
    }

    protected override void OnCreate() => Singleton<GameOnManager>.Instance = this;

    protected override void OnEnable()
    {
        visit++;
        LoadMatchesRecentlyPlayed();
        ResetUI(performStartState: true);
        if (startState == StartStates.SubmitScore)
        {
            startState = StartStates.RegOrAuth;
            SubmitGameScore();
        }

        MapController.Instance?.uiCurrency.TryShowPlusButton(false);
    }

    protected override void OnDisable() => DropRequests();

    protected override void OnFrame() => CheckForEndedTournaments();

    private sealed class Statics
    {
        public StartStates startState;
        public string sessionId = "";
        public MatchInfo currentMatch = new();
        public int highestScore;
        public List<MatchInfo> recentlyPlayed = [];
        public int activeWebRequests;
        public GetTournamentListResponse_Tournament? lastTournamentEntered;
        public Dictionary<string, string> playerAttributes = [];
        public Dictionary<string, float> awardedPrizeClaimTimes = [];
        public bool debugLogging;
        public bool isDebugPlayer;
    }
}
