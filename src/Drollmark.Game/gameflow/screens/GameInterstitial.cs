/*
 * Shows the results of a minigame for a set time and then hands them back through onClose. Show
 * fills in the lives, theme and scores and sets two deadlines; OnFrame counts the score up, closes
 * the lost life at the first deadline and tries to close the screen at the second. TryClose may
 * first make the extra-life offer, and then Close waits for the answer.
 */
namespace MZ.Minigame;

/// <summary>The screen between two minigames: the lives, the score and, once in a run, the offer of more lives.</summary>
public sealed partial class GameInterstitial : Component
{
    private const float kCountUpShare = 0.2f;
    private const float kCloseDelta = 0.3f;
    private const string kTickSound = "UI_SFX_ScoreTick";

    public SceneObject lifeFramesContainer = null!;
    public Label txtTotalScore = null!;
    public Label txtLevelCompleteScore = null!;

    /// <summary>Its parent is shown only while the run has a score multiplier.</summary>
    public Label txtScoreBoost = null!;
    public SceneObject backgroundParent = null!;
    public Image scoreBoostSticker = null!;
    public Label scoreBoostStickerText = null!;
    public List<Picture> scoreBoostSprites = [];
    public List<SceneObject> enableOnlyInTournamentMode = [];
    public Template? watchAdPopupImagePrefab;
    public List<SceneObject> flags = [];
    public float displayTime = 1.3f;

    private OnCloseF? onClose;
    private bool hideOnClose;
    /// <summary>
    /// Concerns the life frame just lost, not the screen, whose closing is tracked by the next
    /// field.
    /// </summary>
    private bool wantsClose;
    private bool closing;
    private float timeToClose;
    private float finishTime;
    /// <summary>
    /// The total as displayed, which trails the real one. It is kept between showings, so the next
    /// count starts from the last total.
    /// </summary>
    private int currentScore;

    public delegate void OnCloseF(MinigameResults results);

    /// <summary>The results on show.</summary>
    public MinigameResults results { get; private set; } = null!;

    private static GameStateManager Run => GameStateManager.Instance;

    public void Show(MinigameResults results, OnCloseF onClose, bool hideOnClose)
    {
        // Covers a showing for which no round has built the frames yet.
        if (lives.Count == 0)
            InitRound(MinigameManager.Instance.roundParams);
        enableOnlyInTournamentMode.ForEach(thing => thing.SetActive(MinigameManager.Instance.roundType == RoundType.Tournament));
        (this.results, this.onClose, this.hideOnClose) = (results, onClose, hideOnClose);
        Owner.SetActive(true);

        ShowLivesLostEarlier();
        ShowTheme();
        ShowScores();
        (wantsClose, closing) = (true, false);
        (timeToClose, finishTime) = (Time.Fixed + kCloseDelta, Time.Fixed + displayTime);
        OnFrame();
    }

    /// <summary>
    /// Puts the displayed total back to zero for a new run. CountUp rounds up, so it can't bring
    /// the figure down all the way: from 4 towards 0 it gets 3.2 and stays at 4.
    /// </summary>
    public void Restart() => (currentScore, closing) = (0, false);

    protected override void OnFrame()
    {
        CountUp();
        if (Time.Fixed > finishTime)
            TryClose();
        if (wantsClose && Time.Fixed > timeToClose)
        {
            wantsClose = false;
            CloseLifeJustLost();
        }
    }

    private void ShowScores()
    {
        txtTotalScore.Text = Helpers.Format("{0}", currentScore);
        txtLevelCompleteScore.Text = Helpers.Format("{0}", results.bonusLevelScore);
        txtScoreBoost.Text = Helpers.Format("{0}", results.bonusScoreBoost);
        txtScoreBoost.Owner.Parent!.SetActive(results.scoreMultiplier > 1);

        var boost = results.levelScoreBoostMultiplier;
        scoreBoostSticker.Owner.SetActive(boost > 1);
        if (boost <= 1)
            return;
        // With 4 sprites, a boost of 1.5 gives index 3. A boost of 2 gives 4, which is logged and
        // clamped to 3. The list must not be empty here.
        var index = (int)(boost * 0.5f * scoreBoostSprites.Count);
        if (!scoreBoostSprites.IsValidIndex(index))
            Log.Warning($"score boost index {index} is out of range of {scoreBoostSprites.Count}");
        scoreBoostSticker.Picture = scoreBoostSprites[Math.Clamp(index, 0, scoreBoostSprites.Count - 1)];
        scoreBoostStickerText.Text = Helpers.Format("x{0:#.#}", boost);
    }

    private void CountUp()
    {
        var before = currentScore;
        // Covers a fifth of the gap each frame, rounded up so that a rising score arrives: from 0
        // towards 100 it shows 20, 36, 49, and from 99 it gets 99.2 and shows 100.
        currentScore = (int)MathF.Ceiling(((results.currentScore - before) * kCountUpShare) + before);
        if (currentScore != before)
            txtTotalScore.Text = Helpers.Format("{0}", currentScore);
        if (currentScore > before)
            Audio.PlayUnlessPlaying(kTickSound);
    }

    private void TryClose()
    {
        // OnFrame calls this on each frame past the deadline, so the flag keeps the offer and the
        // close from being repeated.
        if (closing)
            return;
        closing = true;
        if (!ExtraLifeOffer.TryMake(watchAdPopupImagePrefab, answered: Close))
            Close();
    }

    private void Close()
    {
        // Hidden before the callback, so a callback that shows the screen again isn't undone.
        if (hideOnClose)
            Owner.SetActive(false);
        onClose?.Invoke(results);
    }
}
