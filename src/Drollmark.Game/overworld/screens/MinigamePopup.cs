/*
 * Fills a station's popup and clears it away again. SetStationType comes before Show, since it
 * also looks up the round and minigame types by which the banner, the titles and the leaderboards
 * are found. Show removes what an earlier showing left, spawns the artwork, turns the screen on
 * and fills in the stars, the banner, the billboard and the multiplier offer. What was spawned is
 * held in spawnedPopup, minigameNames and leaderboards, which Clear empties before a new showing
 * and when the popup is disabled.
 */
using System.Globalization;

namespace Drollmark.Game.Overworld;

/// <summary>What a theme station shows when the train pulls in: its picture, its records, its minigames and the way into a run.</summary>
public sealed class MinigamePopup : Component
{
    public const int kMaxLeaderboardItems = 8;

    private const int kNumStars = 3;
    private const float kScoreMultiplier = 1.5f;

    public Carousel billboardCarousel = null!;
    public SceneObject minigameNamesParent = null!;
    public Label bestScoreText = null!;
    public SceneObject bannerParent = null!;
    public SceneObject bannerTintObject = null!;

    /// <summary>Holds the rows; its own parent is the billboard's page.</summary>
    public SceneObject friendsLeaderboardParent = null!;
    public SceneObject globalLeaderboardParent = null!;
    public SceneObject artworkParent = null!;
    public string popupResourceRoot = "";
    public PopupData[] minigamePopups = [];
    public SceneObject scoreMultButtonLocked = null!;
    public SceneObject scoreMultButtonUnlocked = null!;
    public SceneObject scoreMultiplierButton = null!;
    public PopupWindowNotifierWithPopulate scoreMultNotifier = null!;
    public SceneObject[] flags = [];
    public SceneObject? starsContainer;

    private readonly List<LeaderboardUI> leaderboards = [];
    private MinigameNamesUI? minigameNames;
    private SceneObject? spawnedPopup;
    private RoundType roundType;
    private MinigameType minigameType;

    public StationType stationType { get; private set; }

    public void SetStationType(StationType station)
    {
        if (station == stationType)
            return;

        stationType = station;
        StationUnlockables.GetMinigameStartInfo(station, out roundType, out minigameType);
        Helpers.ClearMemory();
    }

    public PopupData? GetPopupData(StationType station) => Array.Find(minigamePopups, data => data.StationType == station);

    public void Show()
    {
        // A station without an entry in minigamePopups leaves the screen as it is.
        if (GetPopupData(stationType) is not { } shown)
            return;

        // Has to come first: the methods below overwrite the fields and add to the leaderboards,
        // so older objects would stay in the scene and be counted as pages.
        Clear();
        foreach (var data in minigamePopups)
            data.titleImage.SetActive(data == shown);
        SpawnPopup(Resources.TryLoad<Template>($"{popupResourceRoot}/{shown.PopupResource}"));
        PanelManager.Instance.EnableOnlyScreen(PanelID.MinigamePopup);
        ShowStars();
        ShowBanner();
        InitBillboard();
        ShowMultiplierOffer();
    }

    public void PlayPressed() => OverworldLogic.StartMinigame(stationType);

    /// <summary>
    /// The reward is given before the run starts, and both wait for the callback from the ad break.
    /// </summary>
    public void ScoreMultiPlayPressed() => AdBreak.ShowFor(() =>
    {
        GameStateManager.Instance.GiveReward("score_multiplier");
        PlayPressed();
    });

    /// <summary>
    /// A subscription hides the button too, even outside kids mode.
    /// </summary>
    public void RefreshKidsMode(bool kids) => scoreMultiplierButton.SetActive(!kids && !SaveState.GetBool(SaveState.kHasXJBSubscription));

    protected override void OnCreate() => RefreshKidsMode(SaveState.GetBool(SaveState.kIsKidsMode));

    protected override void OnDisable() => Clear();

    private void SpawnPopup(Template? artwork)
    {
        // Missing artwork is logged, and the popup opens without it.
        if (artwork is null)
            Log.Error("Trying to instantiate invalid popup from null prefab");
        spawnedPopup = artwork?.Spawn(artworkParent);
    }

    private void ShowStars()
    {
        var stars = Unlockables.station.GetStarsHighscore(stationType);
        // Stars are numbered from 1: with a result of 2, the first two show as unlocked and the
        // third as locked.
        for (var i = 1; i <= kNumStars; i++)
        {
            starsContainer?[$"Star 0{i} Locked"].SetActive(i > stars);
            starsContainer?[$"Star 0{i} Unlocked"].SetActive(i <= stars);
        }
    }

    private void ShowBanner()
    {
        var best = SaveState.GetInt(SaveState.ToMinigameKey(roundType, minigameType, SaveState.kHighscore));
        // A best score of 0 means that there is no record to show, so the banner is hidden.
        bannerParent.SetActive(best > 0);
        bestScoreText.Text = best.ToString(CultureInfo.InvariantCulture);
        // For a type without a definition, the banner and flags keep the colours they had.
        if (Defs.minigames.GetType(minigameType) is { } theme)
            GameInterstitial.SetFlagColors([bannerTintObject, .. flags], theme.flagColor);
    }

    private void ShowMultiplierOffer()
    {
        scoreMultNotifier.popupInfo?.message = LocManager.Instance!.Get("Station_MultiplierQuestion", [kScoreMultiplier]);
        scoreMultButtonUnlocked.SetActive(AdBreak.CanReward);
        // The reverse of the button above, so that one of the two is on: the unlocked one when an
        // ad can give a reward.
        scoreMultButtonLocked.SetActive(!scoreMultButtonUnlocked.IsActive);
    }

    private void InitBillboard()
    {
        minigameNames = new MinigameNamesUI(minigameNamesParent);
        foreach (var def in Defs.minigames.GetMinigames(minigameType))
            minigameNames.AddItem(def);

        // A missing leaderboard service counts as signed out, which hides both pages and opens no
        // lists.
        var signedIn = Leaderboards.instance?.IsSignedIn() == true;
        friendsLeaderboardParent.Parent!.SetActive(signedIn);
        globalLeaderboardParent.Parent!.SetActive(signedIn);
        if (signedIn)
        {
            AddLeaderboard(friendsLeaderboardParent, UserScope.FriendsOnly);
            AddLeaderboard(globalLeaderboardParent, UserScope.Global);
        }

        // One fixed page and one for each list: 3 when signed in, otherwise 1. This relies on
        // Clear having emptied the lists.
        billboardCarousel.numItems = 1 + leaderboards.Count;
    }

    private void AddLeaderboard(SceneObject parent, UserScope scope) =>
        leaderboards.Add(LeaderboardUI.Open(parent, roundType, minigameType, scope, kMaxLeaderboardItems));

    /// <summary>
    /// May run before the first showing or twice in a row, since null fields are passed over and
    /// the list is emptied.
    /// </summary>
    private void Clear()
    {
        spawnedPopup?.Destroy();
        minigameNames?.Clear();
        leaderboards.ForEach(list => list.Destroy());
        leaderboards.Clear();
        (spawnedPopup, minigameNames) = (null, null);
    }

    /// <summary>A station, the name of its artwork's template, and its heading.</summary>
    public sealed record PopupData(StationType StationType, string PopupResource, SceneObject titleImage);
}
