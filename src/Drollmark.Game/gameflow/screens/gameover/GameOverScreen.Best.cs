/*
 * Presents the saved best score on a banner and the earned stars beside it. ShowBanner loads the
 * score and parks the banner at its hidden height, where it stays until the intro is over and
 * OnFrame begins to call FollowCarousel. That method eases the banner towards a height given by
 * the carousel's position and turns the character to match. ShowStars runs apart from this, as a
 * timed routine.
 */
namespace Drollmark.Game.GameFlow;

// The best score: its stars, and its banner, which follows the carousel as the character does.
public sealed partial class GameOverScreen
{
    private const float kBannerLerpSpeed = 5;
    private const int kNumStars = 3;
    private const float kFirstStarDelay = 0.4f;
    private const float kStarInterval = 0.25f;

    /// <summary>Holds "Star_01" to "Star_03", whose animators have the states "Off" and "On" and the bool "All".</summary>
    public SceneObject? starsContainer;
    public SceneObject bannerParent = null!;
    public Label? bannerScoreText;
    public float hiddenBannerPosY;
    public float startBannerPosY;
    public float targetBannerPosY;

    /// <summary>Takes the bool "isLeft".</summary>
    public Animator character = null!;

    private bool characterIsLeft;

    public int BestScore { get; private set; }

    private void ShowBanner()
    {
        BestScore = SaveState.GetInt(SaveState.ToMinigameKey(roundResults.roundType, roundResults.minigameType, SaveState.kHighscore));
        bannerScoreText?.Text = Helpers.Format("{0}", BestScore);
        bannerParent.LocalXY = bannerParent.LocalXY with { Y = hiddenBannerPosY };
        characterIsLeft = false;
    }

    private void FollowCarousel()
    {
        var wanted = Maths.Lerp(startBannerPosY, targetBannerPosY, carousel.currentIndexF);
        // Covers a share of the remaining distance each frame, so the banner slows as it arrives:
        // at 60 frames a second the share is 5/60, about 8%.
        bannerParent.LocalXY = bannerParent.LocalXY with { Y = Maths.Lerp(bannerParent.LocalXY.Y, wanted, kBannerLerpSpeed * Time.Delta) };
        if (IsEndless)
            return;
        // The two directions have different conditions, so the character does not flip back and
        // forth around the halfway point. It goes left once a scroll reaches 0.5, and comes back
        // only when scrolling has stopped on page 0.
        characterIsLeft = characterIsLeft
            ? carousel.scrolling || carousel.currentIndex != 0
            : carousel.scrolling && carousel.currentIndexF >= 0.5f;
        character.SetBool("isLeft", characterIsLeft);
    }

    private void ShowStars()
    {
        if (starsContainer is null)
            return;
        var station = StationUnlockables.GetStationFrom(roundResults.roundType, roundResults.minigameType);
        // Minus one means there is no station and hides the stars, whereas zero shows all three
        // unlit.
        var earned = station == StationType.Unknown ? -1 : Unlockables.station.GetStarsHighscore(station);
        starsContainer.SetActive(earned >= 0);
        // This query is lazy: the stars are looked up only when the list is built for LightStars,
        // so not for a round without a station.
        var stars = Enumerable.Range(1, kNumStars).Select(n => starsContainer[$"Star_0{n}"].Require<Animator>());
        if (earned >= 0)
            StartRoutine(LightStars([.. stars], earned));
    }

    private static IEnumerator<Wait> LightStars(List<Animator> stars, int earned)
    {
        stars.ForEach(star => star.Play("Off"));
        yield return Wait.Seconds(kFirstStarDelay);
        foreach (var (index, star) in stars.Index())
        {
            star.Play(index < earned ? "On" : "Off");
            yield return Wait.Seconds(kStarInterval);
        }

        stars.ForEach(star => star.SetBool("All", earned == kNumStars));
    }
}
