/*
 * Takes the player from the map into a train minigame and back. A trip picks the node with
 * AddSafetyNodeToPath, and when the train passes it MakeSafetyStop starts a game at once or lets
 * the player choose. Both ways go through LeaveMap, which hides the map and stops the train,
 * before StartSafetyRound. The way back is OnSafetyGameOver, then the bonus screen, then
 * OnSafetyBonusOver; SkipSafetyStop goes straight to the last step.
 */
namespace Drollmark.Game.Overworld;

// The safety stop: one minigame, played in the map's own scene while the train waits.
public sealed partial class OverworldLogic
{
    private const string kSafetyLevel = "TrainSaftyMinigame";
    private const string kSafetySound = "Map_SafetyGame";
    private const float kMusicFade = 0.1f;

    /// <summary>Lets the player choose the minigame.</summary>
    public bool offerSafetyGameChoice;
    public MinigameSelectionPrompt? safetyGameSelectionPrompt;
    public int safetyGameSelectionCount = 2;

    /// <summary>At most one stop on each visit to the map.</summary>
    public bool limitSafetyStops = true;

    public bool HasShownSafetyGame { get; private set; }

    /// <summary>Where the train will stop next.</summary>
    public Node? SafetyGameNode { get; private set; }

    public static void ShowSafetyGame()
    {
        if (Instance is not { } map)
            return;
        map.LeaveMap();
        StartSafetyRound(null);
    }

    public static void OfferSafetyGameChoice()
    {
        // The pattern needs at least one candidate; with none, the map stays up and the train runs
        // on. ToList makes a copy, which Draw may use up without touching the definitions.
        if (Instance is not { } map || Defs.minigames.GetMinigames(MinigameType.Train).ToList() is not [_, ..] candidates)
            return;
        if (map.safetyGameSelectionCount <= 0 || map.safetyGameSelectionPrompt is not { } prompt)
        {
            ShowSafetyGame();
            return;
        }

        map.LeaveMap();
        var choices = Draw(candidates, map.safetyGameSelectionCount);
        // The index counts within the drawn choices, not within all the candidates.
        prompt.ShowMinigamePrompt(choices, index => StartSafetyRound(new MinigameSet(choices[index])), SkipSafetyStop);
    }

    public static void OnSafetyGameOver(MinigameResults? results)
    {
        if (results is null || Instance is null)
            return;
        AnalyticsManager.SendProgressionEvent(
            results.won ? ProgressionStatus.Complete : ProgressionStatus.Fail, kSafetyLevel, results.safetyBonus);
        MapController.Instance?.trainSafetyUI.Show(OnSafetyBonusOver);
        // The train gets going here, while the map stays hidden until the bonus screen calls
        // OnSafetyBonusOver.
        ResumeTrain();
    }

    /// <summary>Brings the map back.</summary>
    public static void OnSafetyBonusOver()
    {
        if (Instance is not { } map)
            return;
        ZoomCameraOut();
        map.mapRoot.SetActive(true);
        ShowHud();
        // Must come before PlayMusic, or it would silence the map's music too.
        Audio.StopAll();
        map.PlayMusic();
    }

    /// <summary>Picks one of the safety nodes that the train has still to pass.</summary>
    public void AddSafetyNodeToPath()
    {
        if (HasShownSafetyGame)
            return;
        nodeMap.SafetyNodes.Randomize();
        // The shuffle above makes this a random pick among the safety nodes on the train's route.
        // A route without any keeps the node picked before.
        SafetyGameNode = nodeMap.SafetyNodes.LastOrDefault(node => train.NodeList.Exists(stop => stop.Node == node)) ?? SafetyGameNode;
    }

    private static List<MinigameDef> Draw(List<MinigameDef> candidates, int count)
    {
        List<MinigameDef> drawn = [];
        // A drawn game leaves the list, so none is offered twice: 3 candidates and a count of 2
        // give two different games and leave one behind.
        while (drawn.Count < count && OrvelUtils.GetWeightedIndex(candidates, def => def.weight, out var index))
        {
            drawn.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        if (drawn.Count < count)
            Log.Warning($"Unable to find {count} games to be offered, only showing {drawn.Count}");
        return drawn;
    }

    private static void StartSafetyRound(MinigameSet? set) => MinigameManager.Instance.StartRound(new RoundStartParams
    {
        roundType = RoundType.Safety,
        minigameType = MinigameType.Train,
        singleMinigameRound = true,
        minigameSet = set,
        onMinigameFinished = OnSafetyGameOver,
        onPauseExit = () =>
        {
            SkipSafetyStop();
            LocNotifier.instance?.RefreshAllLocalizedText();
        },
    });

    private static void SkipSafetyStop()
    {
        ResumeTrain();
        OnSafetyBonusOver();
    }

    private void MakeSafetyStop()
    {
        if (offerSafetyGameChoice)
            OfferSafetyGameChoice();
        else
            ShowSafetyGame();
        // Cleared so that passing the same node again makes no second stop.
        SafetyGameNode = null;
    }

    private void LeaveMap()
    {
        Audio.StopMusic(kMusicFade);
        Audio.Play(kSafetySound);
        Screens.DisableScreen(PanelID.Settings);
        Screens.DisableScreen(PanelID.Shop);
        Screens.DisableScreenInstant(PanelID.MapHUD);
        Screens.DisableScreenInstant(PanelID.Inventory);
        mapRoot.SetActive(false);
        // Once set it stays set, and AddSafetyNodeToPath picks no more nodes. Without the limit it
        // stays false, and each later trip may pick again.
        HasShownSafetyGame |= limitSafetyStops;
        PauseTrain();
        AnalyticsManager.SendProgressionEvent(ProgressionStatus.Start, kSafetyLevel, 0);
    }
}
