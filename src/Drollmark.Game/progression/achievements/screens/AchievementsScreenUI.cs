/*
 * Rebuilds the whole list when the screen opens, an achievement completes or a claim animation
 * ends. Refresh empties the content and adds up to three sections from the daily list, spawning
 * each header before its rows. OnFrame keeps the countdown apart from that, so the passing time
 * does not touch the rows.
 */
namespace Drollmark.Game.Progression;

/// <summary>The day's achievements in three sections, and the time until the next day's.</summary>
public sealed class AchievementsScreenUI : MapScreen
{
    public ScrollView scrollRect = null!;

    /// <summary>0 is the top.</summary>
    public Slider scrollbar = null!;
    public Template headerPrefab = null!;
    public Template itemPrefab = null!;
    public Label timeLeftText = null!;

    /// <summary>
    /// The Unix second last drawn, so that the text is rewritten when the second changes and not on
    /// each frame.
    /// </summary>
    private long lastTime;

    private SceneObject Content => scrollRect.Content.Owner;

    /// <summary>
    /// The two run in opposite directions: a slider at 0.25 puts the view at 0.75.
    /// </summary>
    public void OnScrollbarChanged() => scrollRect.VerticalPosition = 1 - scrollbar.Value;

    public void OnScrollRectChanged() => scrollbar.Value = 1 - scrollRect.VerticalPosition;

    public void AddHeader(string title) => headerPrefab.Spawn(Content).Require<AchievementsHeaderUI>().SetText(title);

    public void Add(List<Achievement> achievements) => achievements.ForEach(Add);

    public void Add(Achievement achievement) => itemPrefab.Spawn(Content).Require<AchievementsItemUI>().Populate(achievement);

    protected override void OnEnable()
    {
        base.OnEnable();
        (scrollRect.VerticalPosition, scrollbar.Value) = (1, 0);
        Refresh();
        Observers.system.ListenSignal<SystemObserver.AchievementComplete>(this, _ => Refresh());
        // Waits for the end of the animation and not for the claim, since a rebuild would destroy
        // the row while it still plays.
        Observers.system.ListenSignal<SystemObserver.AchievementClaimAnimComplete>(this, _ => Refresh());
    }

    protected override void OnFrame()
    {
        var now = Helpers.UnixSecondsNow();
        if (now == lastTime)
            return;

        lastTime = now;
        var left = TimeSpan.FromSeconds(DailySaves.GetTimeRemaining());
        // For example, 3,725 seconds left read 01:02:05.
        timeLeftText.Text = Helpers.Format("{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Content.DestroyChildren();
    }

    private void Refresh()
    {
        // Switched off at once, so that an old row neither takes up room nor uses up a celebration in its last frame.
        foreach (var row in Content.Children)
            row.SetActive(false);
        Content.DestroyChildren();
        // The three tests exclude one another and cover all cases, so an achievement lands in
        // exactly one section.
        AddSection("achievement_header_completed", achievement => achievement.IsComplete() && !achievement.IsClaimed());
        AddSection("achievement_header_in_progress", achievement => !achievement.IsComplete() && !achievement.IsClaimed());
        AddSection("achievement_header_claimed", achievement => achievement.IsClaimed());
    }

    private void AddSection(string titleId, Predicate<Achievement> belongs)
    {
        // FindAll makes a new list, so sorting the section leaves the order of the daily list as
        // it is.
        var section = Unlockables.achievements.dailyActiveList.FindAll(belongs);
        if (section.Count == 0)
            return;

        Unlockables.achievements.Sort(section);
        AddHeader(OverworldText.Get(titleId));
        Add(section);
    }
}
