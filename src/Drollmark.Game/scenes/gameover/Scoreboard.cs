/*
 * Builds the plate in the middle of the game-over screen: a masked window onto a strip of three
 * pages, with arrows and dots to move between them. AddTo stores the parts in the screen's fields,
 * and AddPaging comes last because it reads the carousel from there. The animators only define
 * their states here, and some clips end by sending a named event through an AnimEventListener, so
 * state and event names must match what their users expect. The boards start as empty row
 * containers.
 */
namespace Drollmark.Game;

/// <summary>The pages of the game-over screen: the result, then the friends' board and the world's.</summary>
internal static class Scoreboard
{
    public const float X = 70;

    private const float PageWidth = 590;
    private const float PageHeight = 408;

    public static void AddTo(SceneObject root, GameOverScreen screen)
    {
        var plate = root.Plate(X, 30, 620, 510);
        plate.Name = "Body";
        var view = plate.Area("Pages", 0, 4, PageWidth, PageHeight).Add<Mask>().Owner;
        // Anchored and pivoted at its left edge, the strip grows to the right as pages are added,
        // and the first page stays in view.
        var left = new Vector2(0, 0.5f);
        var pages = view.AddChild("Content").Add(new Box { AnchorMin = left, AnchorMax = left, Pivot = left });
        pages.Owner.Add(new LayoutGroup { FitsChildren = true });
        screen.scrollRect = view.Add(new ScrollView { Content = pages });
        screen.carousel = view.Add<Carousel>();

        var result = pages.Owner.Area("Result", 0, 0, PageWidth, PageHeight);
        AddScore(result, screen);
        AddSafetyBonus(result, screen);
        AddAchievements(result, screen);
        screen.friendsLeaderboardParent = AddBoard(pages.Owner, "GameOver_Friends");
        screen.globalLeaderboardParent = AddBoard(pages.Owner, "GameOver_World");
        plate.Ribbon("GameOver_Title", 0, 250, 440);
        AddPaging(plate, screen);
    }

    private static void AddScore(SceneObject page, GameOverScreen screen)
    {
        var top = page.Area("TopHalf");
        var content = top.Area("Content");
        var stars = screen.starsContainer = content.Area("Stars", 0, 56);
        for (var place = -1; place <= 1; place++)
            AddStar(stars, place);
        var caption = content.Text("Score", 0, 36, 400, 60, 46).Owner;
        // The caption stands in for the stars while they are inactive. The check runs on the
        // parent, not on the caption that it switches off.
        top.EachFrame(() => caption.SetActive(!stars.IsActive));
        content.Label(0, -66, 500, 130, 112).Outlined(Palette.Gold).Owner.Name = "Txt_Score";

        var events = top.Add<AnimEventListener>();
        screen.topHalf = top.Add<Animator>();
        // The growth is over after 0.35 seconds, but the clip runs on to 1.1, and only then is
        // "complete" sent.
        screen.topHalf.State("TopHalf_Enter", new Clip(1.1f).Sound(0, "GameOver_Jingle")
            .Move(top, (0, 0, 64)).Scale(top, (0, 0), (0.35f, 1, Ease.Overshoot)).AtEnd(() => events.Dispatch("complete")));
        screen.topHalf.State("TopHalf_Shrink", new Clip(0.25f).Move(top, (0.25f, 0, 120)).Scale(top, (0.25f, 0.76f)));
    }

    private static void AddStar(SceneObject stars, int place)
    {
        var socket = stars.Symbol(Icon.StarEmpty, place * 104, place == 0 ? 8 : -6, 96).Owner.Turned(place * -10);
        // Places -1, 0 and 1 become Star_01, Star_02 and Star_03.
        socket.Name = $"Star_0{place + 2}";
        var gold = socket.Symbol(Icon.Star, size: 96).Owner;
        var animator = socket.Add<Animator>();
        // Clearing All here keeps a star that is lit again from going on to Shining before All is
        // set anew.
        animator.State("Off", new Clip(0).Scale(gold, (0, 0)).At(0, () => animator.SetBool("All", false)));
        animator.State("On", new Clip(0.3f)
            .Scale(gold, (0, 1.9f), (0.3f, 1, Ease.Bounce)).Sound(0, "Ding").Burst(0.1f, gold, Effects.Sparks))
            .When("All", true, "Shining");
        animator.State("Shining", Clip.Loop(0.8f).Scale(gold, (0, 1), (0.4f, 1.16f), (0.8f, 1)));
    }

    private static void AddSafetyBonus(SceneObject page, GameOverScreen screen)
    {
        // The plate covers heights -180 to -80, where the achievement rows also lie, so the two
        // would overlap if shown together.
        var bonus = page.Area("SafetyBonus", 0, -130).Hidden();
        var content = bonus.Plate(0, 0, 520, 100, PlateStyle.Inset);
        content.Name = "Content";
        content.Symbol(Icon.Shield, -206, 0, 68);
        content.Text("Safety_Title", -26, 0, 270, 76, 32).Aligned(0);
        content.Label(176, 0, 130, 76, 56).Outlined(Palette.Sky).Owner.Name = "Txt_SafetyScore";

        var events = bonus.Add<AnimEventListener>();
        screen.safetyBonus = bonus.Add<Animator>();
        screen.safetyBonus.State("SafetyBonus_Appear", new Clip(0.3f)
            .Scale(bonus, (0, 0), (0.3f, 1, Ease.Overshoot)).AtEnd(() => events.Dispatch("completeFadeIn")));
        screen.safetyBonus.State("SafetyBonus_Disappear", new Clip(0.25f)
            .Scale(bonus, (0.25f, 0, Ease.WindUp)).AtEnd(() => events.Dispatch("completeFadeOut")));
    }

    private static void AddAchievements(SceneObject page, GameOverScreen screen)
    {
        var area = page.Area("Achievements", 0, -96).Hidden().PopsIn(0.1f);
        screen.achievementContainer = area.Add<CanvasGroup>();
        area.Text("GameOver_Daily", 0, 88, 540, 36, 26);
        var rows = screen.achievementContent = area.Area("Rows", 0, -18, AchievementRow.Width, 2 * AchievementRow.Height).Scaled(0.87f);
        rows.Add(new LayoutGroup { Columns = 1, Spacing = new Vector2(6) });
        screen.achievementItemPrefab = AchievementRow.Build;
        var allDone = area.Text("GameOver_AllDone", 0, -14, 500, 100, 30).Outlined(Palette.Green).Owner;
        // An empty list is taken to mean that everything is done, so the rows have to be in place
        // by the time the area is shown.
        area.EachFrame(() => allDone.SetActive(rows.Children.Count == 0));
    }

    /// <summary>
    /// Returns the row container, not the page. Its top edge is at -22 + 180 = 158, just under the
    /// title, which ends at 162.
    /// </summary>
    private static SceneObject AddBoard(SceneObject pages, string titleId)
    {
        var page = pages.Area(titleId, 0, 0, PageWidth, PageHeight);
        page.Text(titleId, 0, 182, 500, 40, 30);
        return page.Area("Rows", 0, -22, PageWidth, 360).Add(new LayoutGroup { Columns = 1, Spacing = new Vector2(2) }).Owner;
    }

    private static void AddPaging(SceneObject plate, GameOverScreen screen)
    {
        var carousel = screen.carousel;
        carousel.Owner.Add(new CarouselDots
        {
            parent = plate.Area("Dots", 0, -218, 200, 16).Add(new LayoutGroup { Spacing = new Vector2(12) }).Owner,
            dotPrefab = dot => dot.Add(new Box { Size = new Vector2(16) }).Owner.Add(new Image { CornerRadius = 8 }),
            activeColor = Palette.Ink,
            inactiveColor = Palette.Silver,
        });
        foreach (var (icon, step) in new[] { (Icon.Back, -1), (Icon.Next, 1) })
        {
            var arrow = plate.RoundButton(icon, step * 322, 0, () => carousel.ScrollToIndex(Page()), Hue.Gold, 60).Owner;
            // Page is worked out afresh for each click and frame. On page 0 the back arrow's
            // target is -1, so it is hidden; the next arrow's is 1, so it shows if there is a
            // second page. Both wait for the intro to finish.
            plate.EachFrame(() => arrow.SetActive(screen.introFinished && Page() >= 0 && Page() < carousel.numItems));

            int Page() => carousel.currentIndex + step;
        }
    }
}
