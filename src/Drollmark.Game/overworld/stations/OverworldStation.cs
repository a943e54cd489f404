/*
 * Answers touches on a station and shows its state. A touch lights the pin and sends the train at
 * once, unless this station is already the last destination; then trainDestDelayTimer starts and
 * OnFrame sends it 0.4 seconds later. The Node that OnCreate requires on the same object is what
 * is handed over as the destination. Stars and marker are redrawn from the saved progress when
 * their events arrive and whenever the station is enabled.
 */
namespace Drollmark.Game.Overworld;

/// <summary>A station on the map. Touching it sends for the train; it shows its pin, its stars and its open achievements.</summary>
public sealed partial class OverworldStation : TouchableObject
{
    public const string kLockedStar = "Star_Locked ({0})";
    public const string kUnlockedStar = "Star_Unlocked ({0})";
    public const int kStars = 3;

    private const float kResendDelay = 0.4f;

    public StationType stationType;
    public Animator geoPinAnimator = null!;
    public Animator stationButtonAnimator = null!;
    public SceneObject? starsContainer;
    public SceneObject? achievementMarker;

    private Node stationNode = null!;
    private float? trainDestDelayTimer;

    public StationType StationType => stationType;

    public bool activeGeoPin { get; private set; }

    private bool IsDestination => OverworldLogic.Instance?.lastStationDestination == this;

    public void SetActiveGeoPin(bool enabled)
    {
        geoPinAnimator.Play(enabled ? "On" : "Off");
        if (enabled)
            stationButtonAnimator.SetTrigger("Touched");
        activeGeoPin = enabled;
    }

    public void UpdateStars()
    {
        if (starsContainer is null)
            return;
        var stars = Unlockables.station.GetStarsHighscore(stationType);
        // A negative highscore hides the whole row, while 0 shows three locked stars. With 2, the
        // unlocked stars 1 and 2 and the locked star 3 are active.
        starsContainer.SetActive(stars >= 0);
        for (var star = 1; star <= kStars; star++)
        {
            starsContainer[Helpers.Format(kLockedStar, star)].SetActive(star > stars);
            starsContainer[Helpers.Format(kUnlockedStar, star)].SetActive(star <= stars);
        }
    }

    /// <summary>
    /// Completion alone turns the marker off, claimed or not. Achievements.Complete records before
    /// it dispatches, so the achievement just completed no longer counts here.
    /// </summary>
    public void UpdateAchievementMarker() => achievementMarker?.SetActive(
        Unlockables.achievements.allActiveList.Exists(achievement => !achievement.IsComplete() && achievement.def.location == stationType));

    protected override void OnInteract()
    {
        base.OnInteract();
        SetActiveGeoPin(true);
        Audio.Play("UI_Select_Station");

        // With no trip to watch, the station gets a moment to answer the touch before its popup covers it.
        if (IsDestination)
            trainDestDelayTimer = kResendDelay;
        else
            OverworldLogic.SetTrainDestination(stationNode);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        stationNode = Owner.Require<Node>();
        geoPinAnimator.Play("StartOn");
    }

    protected override void OnFirstFrame()
    {
        if (starsContainer is null && stationType != StationType.VonkestOfTheVonk)
            Log.Info($"Failed to find stars container for station {stationType}");
    }

    protected override void OnEnable()
    {
        if (IsDestination)
            SetActiveGeoPin(true);
        Observers.system.Listen<SystemObserver.AchievementComplete>(this, _ => UpdateAchievementMarker());
        Observers.game.Listen<GameObserver.StationStarHighscore>(this, _ => UpdateStars());
        // Catches up with changes made while the station was disabled, since OnDisable drops the
        // listeners.
        UpdateStars();
        UpdateAchievementMarker();
    }

    protected override void OnDisable() => Observers.RemoveAll(this);

    protected override void OnFrame()
    {
        // An idle timer is null: null minus a number is null, and null <= 0 is false, so the
        // negated test returns. Written as "> 0" it would let null through and send the train
        // every frame. With frames of 0.25 seconds, 0.4 becomes 0.15, then -0.1, and the second
        // frame sends it.
        if (!((trainDestDelayTimer -= Time.Delta) <= 0) || !IsDestination)
            return;
        trainDestDelayTimer = null;
        OverworldLogic.SetTrainDestination(stationNode);
    }
}
