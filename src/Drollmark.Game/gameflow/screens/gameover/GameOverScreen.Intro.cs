/*
 * Plays the result as a chain of animation events. The top half's "complete" shows the safety
 * bonus, whose "completeFadeIn" sets applySafetyBonus; OnFrame then calls TallySafetyBonus until
 * the bonus has moved into the score. That plays the disappearing animation, and its
 * "completeFadeOut" reveals the achievements and enables the carousel through OnFinishedIntro. If
 * one event fails to arrive, introFinished stays false and the carousel stays disabled.
 */
namespace Drollmark.Game.GameFlow;

// The telling of the result, which the animations drive: the score, the safety bonus point by point, then the daily achievements.
public sealed partial class GameOverScreen
{
    private const float kTallyPerSecond = 30;
    private const float kShortestTally = 1;
    private const float kAchievementsDelay = 0.1f;
    private const int kMaxAchievements = 2;
    private const string kTickSound = "UI_GameOverTick";

    /// <summary>Holds "Content/Txt_Score", dispatches "complete", and has the state "TopHalf_Shrink".</summary>
    public Animator topHalf = null!;

    /// <summary>Holds "Content/Txt_SafetyScore". Sends "completeFadeIn"; "completeFadeOut" after "SafetyBonus_Disappear".</summary>
    public Animator safetyBonus = null!;
    public CanvasGroup achievementContainer = null!;
    public SceneObject achievementContent = null!;
    public Template achievementItemPrefab = null!;

    private bool applySafetyBonus;
    private float safetyBonusRemaining;
    private float safetyBonusTimer;

    public bool introFinished { get; private set; }

    public Label scoreText => field ??= topHalf.Owner["Content/Txt_Score"].Require<Label>();

    public Label safetyBonusText => field ??= safetyBonus.Owner["Content/Txt_SafetyScore"].Require<Label>();

    public void OnFinishedIntro()
    {
        introFinished = true;
        carousel.Enable();
    }

    private void StartIntro()
    {
        (introFinished, applySafetyBonus) = (false, false);
        carousel.Disable();
        safetyBonus.Owner.SetActive(false);
        achievementContainer.Owner.SetActive(false);
        // The score starts without the bonus: a total of 120 with a bonus of 20 first reads 100
        // and 20.
        ShowScores(roundResults.safetyBonus);

        var (top, bonus) = (topHalf.Owner.Require<AnimEventListener>(), safetyBonus.Owner.Require<AnimEventListener>());
        top.Reset();
        top.Listen("complete", () => safetyBonus.Owner.SetActive(true));
        bonus.Reset();
        bonus.Listen("completeFadeIn", () =>
            (applySafetyBonus, safetyBonusTimer, safetyBonusRemaining) = (true, kShortestTally, roundResults.safetyBonus));
        bonus.Listen("completeFadeOut", () =>
        {
            StartRoutine(RevealAchievements());
            topHalf.Play("TopHalf_Shrink");
            OnFinishedIntro();
        });
    }

    /// <summary>
    /// Moves 30 points a second, but lasts at least one second. A bonus of 45 takes 1.5 seconds; a
    /// bonus of 10 is counted after a third of a second and then waits out the rest, and even a
    /// bonus of zero stays up for the full second.
    /// </summary>
    private void TallySafetyBonus()
    {
        var before = (int)safetyBonusRemaining;
        safetyBonusTimer -= Time.Delta;
        safetyBonusRemaining = Math.Max(safetyBonusRemaining - (kTallyPerSecond * Time.Delta), 0);
        // The pause silences the audio but frames still run, so without this check the tick could
        // start again during it.
        if (safetyBonusRemaining > 0 && !GameStateManager.Instance.paused)
            Audio.PlayUnlessPlaying(kTickSound);
        // The labels hold whole points, so they are rewritten only when the whole part changes, as
        // from 19.2 to 18.7.
        if ((int)safetyBonusRemaining != before)
            ShowScores((int)safetyBonusRemaining);
        if (safetyBonusTimer > 0 || safetyBonusRemaining > 0)
            return;

        // Clearing the flag stops OnFrame from coming back here, so the disappearing animation is
        // started only once.
        applySafetyBonus = false;
        safetyBonus.Play("SafetyBonus_Disappear");
        Audio.Stop(kTickSound);
    }

    /// <summary>
    /// Takes the points not yet moved; the two labels always add up to totalScore.
    /// </summary>
    private void ShowScores(int bonusLeft)
    {
        scoreText.Text = Helpers.Format("{0}", roundResults.totalScore - bonusLeft);
        safetyBonusText.Text = Helpers.Format("{0}", bonusLeft);
    }

    private IEnumerator<Wait> RevealAchievements()
    {
        achievementContainer.Owner.SetActive(true);
        achievementContainer.Alpha = 0;
        yield return Wait.RealSeconds(kAchievementsDelay);
        achievementContainer.Alpha = 1;
    }

    /// <summary>
    /// Builds the list anew each time, because it runs again whenever an achievement is completed
    /// while the screen is open.
    /// </summary>
    private void ListAchievements()
    {
        achievementContent.DestroyChildren();
        var achievements = Unlockables.achievements;
        // Holds daily achievements not yet claimed. ToList makes a copy, so the sort leaves the
        // shared active list in its own order; the first two after sorting are shown.
        var open = achievements.allActiveList.Where(entry => entry.def.daily && !achievements.IsClaimed(entry)).ToList();
        achievements.Sort(open);
        foreach (var achievement in open.Take(kMaxAchievements))
            achievementItemPrefab.Spawn(achievementContent).Require<AchievementsItemUI>().Populate(achievement);
    }
}
