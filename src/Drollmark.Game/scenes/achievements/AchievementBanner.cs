/*
 * Builds a plate that waits beyond the left edge at Away and slides to Here and back. Its Open and
 * Close states drive the movement, and the end of Close reports to the banner component through
 * OnFinishedClose.
 */
namespace Drollmark.Game;

/// <summary>The banner that announces a completed achievement. It takes no clicks, so play goes on beneath it.</summary>
public static class AchievementBanner
{
    /// <summary>
    /// In front of the reward popup's 200 and behind the loading cover's 6000.
    /// </summary>
    private const int Order = 700;
    private const float StaysOpen = 2;
    private const float Top = 220;
    private const float Away = -860;
    private const float Here = -440;

    public static AchievementBannerUI AddTo(SceneObject canvas)
    {
        var root = canvas.Area(nameof(AchievementBanner), Away, Top).Ordered(Order);
        var plate = root.Plate(0, 0, 380, 88, PlateStyle.Purple);
        plate.Require<Box>().BlocksClicks = false;
        var trophy = plate.Symbol(Icon.Trophy, -136, 6, 72).Owner.Swaying(8, 0.8f);
        plate.Text("Achievement_Banner", 42, 6, 244, 56, 30).Outlined(Palette.Gold);

        var (animator, banner) = (root.Add<Animator>(), root.Add(new AchievementBannerUI { duration = StaysOpen }));
        // The slide lands at 0.35 seconds, and the stars burst from the trophy just after, at 0.4.
        animator.State("Open", new Clip(0.4f)
            .Move(root, (0, Away, Top), (0.35f, Here, Top, Ease.Overshoot)).Burst(0.4f, trophy, Effects.Stars, 0.3f));
        animator.State("Close", new Clip(0.25f).Move(root, (0.25f, Away, Top, Ease.In)).AtEnd(banner.OnFinishedClose));
        return banner;
    }
}
