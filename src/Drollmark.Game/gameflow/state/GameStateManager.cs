namespace Drollmark.Game.GameFlow;

/// <summary>Owns the game's top-level state, and the scene and screen that go with it. Lives from the title on.</summary>
public sealed partial class GameStateManager : Component
{
    public const int kDefaultFrameRate = 60;
    private const string kTitleMusic = "Music_Title";

    /// <summary>The safety pledge needs no asking until the day changes.</summary>
    public bool pledgedToday = true;

    private OnGameStateChanged? onStateChanged;

    // Despite its name, the last day of the year on which the game ran.
    private int lastDayPledged;

    public delegate void OnGameStateChanged();

    public static GameStateManager Instance => InstanceOrNull ?? throw new NullReferenceException("GameStateManager.Instance is null");

    public static GameStateManager? InstanceOrNull => Singleton<GameStateManager>.Instance;

    public GameState GameState { get; private set; }

    public GameGlobals GameGlobals { get; private set; } = null!;

    /// <summary>The seamless travel in progress.</summary>
    public SeamlessTravelRequest? TravelRequest { get; private set; }

    /// <summary>The map train's last route, held here while the map is not loaded.</summary>
    public OverworldTrain.SavedTrainData? SavedTrainData { get; set; }

    public static bool IsInOverworldScene() => InstanceOrNull?.GameState == GameState.Overworld;

    /// <summary>Changes state, and scene if need be. Setting the current state does nothing.</summary>
    /// <param name="seamless">Travel through a transition scene.</param>
    /// <param name="requirePledge">Make that the safety pledge, unless it has been answered today.</param>
    /// <param name="onChange">Runs before the state's own logic.</param>
    public void SetGameState(GameState gameState, bool seamless = false, bool requirePledge = false, OnGameStateChanged? onChange = null)
    {
        if (gameState == GameState)
            return;

        string scene = SceneOf(gameState);
        GameState = gameState;
        onStateChanged = onChange;
        if (gameState == GameState.Intro)
            Audio.PlayUnlessPlaying(kTitleMusic);
        else if (gameState == GameState.Overworld)
            Audio.Stop(kTitleMusic);

        if (Scenes.Active.Name == scene)
            StateChangeLogic();
        else if (!seamless)
            SwitchScene(scene);
        else if (requirePledge && !pledgedToday)
            SeamlessTravelTo(scene, GameGlobals.PledgeScene, transitionImmediately: false);
        else
            SeamlessTravelTo(scene, GameGlobals.LoadingScene, transitionImmediately: true);
    }

    /// <summary>Sets the scene up for the current state. A seamless travel runs this twice.</summary>
    public void StateChangeLogic()
    {
        onStateChanged?.Invoke();
        if (GameState == GameState.Overworld)
            ResetStats();
        else if (SceneOf(GameState) == SceneNames.Game)
            ShowRunScreen(GameAccessors.Instance);
    }

    public void ReturnToOverworld() => SetGameState(GameState.Overworld, seamless: true);

    protected override void OnCreate()
    {
        if (!LongLived.Claim(this))
            return;

        lastDayPledged = SaveState.GetInt(SaveState.kLastDays);
        pledgedToday = Clock.LocalNow.DayOfYear == lastDayPledged;
        Time.TargetFrameRate = kDefaultFrameRate;
        ResetStats();
        MetaSystem.Load();
        ResetAudioMutedToDefault();
        _ = Unlockables.Instance;
        SetUpAdverts();
        AnalyticsManager.Init();
    }

    protected override void OnFirstFrame()
    {
        SetGameState(GameState.Intro);
        Observers.game.Dispatch(new GameObserver.GameInitialised());
    }

    protected override void OnFrame()
    {
        int today = Clock.LocalNow.DayOfYear;
        if (today != lastDayPledged)
        {
            lastDayPledged = today;
            pledgedToday = false;
            SaveState.Save(SaveState.kLastDays, today);
            SaveState.Flush();
        }

        TravelRequest?.UpdateLoading();
    }

    private static string SceneOf(GameState state) => state switch
    {
        GameState.Intro => SceneNames.Intro,
        GameState.Shop => SceneNames.Shop,
        GameState.Overworld => SceneNames.Overworld,
        GameState.InMinigame or GameState.Interstitial or GameState.Faster or GameState.GameOver => SceneNames.Game,
        _ => throw new InvalidOperationException($"Unhandled GameState {state}"),
    };

    private void ShowRunScreen(GameAccessors? screens)
    {
        if (GameState != GameState.InMinigame)
            Round.Hide();
        screens?.HideScreensOtherThan(GameState);

        switch (GameState)
        {
            case GameState.Interstitial:
                screens?.GameInterstitial.Show(Round.currentResults!, OnInterstitialFinished, hideOnClose: false);
                break;
            case GameState.Faster:
                screens?.FasterScreen.Show(OnFasterFinished);
                break;
            case GameState.GameOver:
                screens?.GameOver.Show(endRoundResults!, PlayAgain, ReturnToOverworld);
                break;
        }
    }

    private void SwitchScene(string scene)
    {
        void Arrived(Scene loaded, SceneLoadMode mode)
        {
            if (loaded.Name != scene)
                return;

            Scenes.Loaded -= Arrived;
            StateChangeLogic();
        }

        Scenes.Loaded += Arrived;
        Scenes.Load(scene);
        Helpers.ClearMemory();
        ResetAudioMutedToDefault();
    }

    private void SeamlessTravelTo(string scene, string transitionScene, bool transitionImmediately)
    {
        TravelRequest = new SeamlessTravelRequest(transitionScene, scene, transitionImmediately);
        TravelRequest.FinishedLoadingDest += DestinationLoaded;
        TravelRequest.TravelFinished += FinishedTravel;
        TravelRequest.Start();
    }

    private void DestinationLoaded(SeamlessTravelRequest request)
    {
        StateChangeLogic();
        ResetAudioMutedToDefault();
    }

    private void FinishedTravel(SeamlessTravelRequest request)
    {
        // The round's first minigame has waited, hidden, since the map.
        if (GameState == GameState.InMinigame)
            Round.Show();
        ResetAudioMutedToDefault();
        TravelRequest = null;
    }
}
