/*
 * Fills a tournament's screen from the data given to Init and then keeps its countdown current.
 * Init has to run before the buttons are used, because their handlers go through the manager that
 * it stores; it also sets the end date that OnFrame counts down to. Each Init replaces the prize
 * rows, so one screen can show one tournament after another.
 */
using System.Globalization;

namespace Drollmark.Game.Services;

/// <summary>A tournament's screen: its picture, dates, time left and prizes, with the buttons to play and to see the board.</summary>
public sealed class TournamentDetails : Component
{
    public Label? titleLabel;
    public Label? subTitleLabel;
    public Image? tournamentImage;
    public Label? startDateLabel;
    public Label? endDateLabel;
    public Label? timeLeftLabel;
    public SceneObject prizesParent = null!;
    public Template prizeItemPrefab = null!;
    public Button? leaderboardButton;
    public GameOnManager gameOnManager = null!;
    public bool enableLeaderboardButton;
    public DateTime endDate;
    public float refreshTime;

    public void Init(GameOnManager manager, GetTournamentListResponse_Tournament tournament)
    {
        gameOnManager = manager;
        var featured = manager.IsFeaturedTournament(tournament.title);
        titleLabel?.Text = GameOnManager.Localised(tournament.title);
        subTitleLabel?.Text = GameOnManager.Localised(tournament.subtitle);
        startDateLabel?.Text = DateText(tournament.GetStartDate());
        endDate = tournament.GetEndDate();
        endDateLabel?.Text = DateText(endDate);
        // Zero makes the next frame write the time left at once, instead of waiting out the second
        // begun for the tournament shown before.
        refreshTime = 0;
        if (tournamentImage is not null)
            TournamentListItem.ShowPicture(manager, tournamentImage, tournament.title, tournament.imageUrl);

        prizesParent.DestroyChildren();
        // A missing bundle list gives no rows. The ToList at the end matters: the query spawns
        // objects as it is enumerated, so leaving it lazy would spawn them later, and again on
        // each pass.
        var rows = (tournament.prizeBundles ?? []).OrderBy(bundle => bundle.rankFrom).Select(bundle =>
        {
            if (manager.IsRealWorldPrize(bundle))
            {
                var row = prizesParent.Spawn("Prize(Clone)", manager.featuredPrizePrefab).Get<TournamentPrizeItemFeatured>()!;
                row.Init(manager, bundle, manager.GetFeaturedPrizeInfo(bundle));
                return row.Owner;
            }

            var plain = prizesParent.Spawn("Prize(Clone)", prizeItemPrefab).Get<TournamentPrizeItem>()!;
            plain.Init(manager, bundle);
            return plain.Owner;
        }).ToList();
        // Positions follow the sorted ranks: bundles starting at ranks 1, 2 and 6 get indexes 0, 1
        // and 2.
        foreach (var (index, row) in rows.Index())
            row.SetSiblingIndex(index);
        manager.enableWhenFeaturedEvent.ForEach(thing => thing.SetActive(featured));
        manager.enableWhenNotFeaturedEvent.ForEach(thing => thing.SetActive(!featured));
    }

    /// <summary>The details screen's play button.</summary>
    public void TournamentSelected() => gameOnManager.PlayTournamentMatch();

    /// <summary>The details screen's board button.</summary>
    public void ViewLeaderboard() => gameOnManager.ViewLeaderboard(1, gameOnManager.leaderboardItemsToShow);

    protected override void OnFrame()
    {
        // Comparing first means the button's state is set only when it differs from the flag, not
        // on every frame. It comes before the early return so that it also works without a time
        // label.
        if (leaderboardButton is not null && leaderboardButton.Interactable != enableLeaderboardButton)
            GameOnManager.SetAnimatedButtonState(leaderboardButton, enableLeaderboardButton);
        if (timeLeftLabel is null || Time.Real <= refreshTime)
            return;
        // A text written at 12.3 is next replaced after 13.3, so the label is formatted about once
        // a second.
        refreshTime = Time.Real + 1;
        timeLeftLabel.Text = GameOnManager.FormatTimeLeft(endDate);
    }

    /// <summary>
    /// The two extreme dates show as a dash. Other values are formatted in the player's culture but
    /// not converted to local time.
    /// </summary>
    private static string DateText(DateTime utc) =>
        utc == DateTime.MaxValue || utc == DateTime.MinValue ? "—"
        : utc.ToString(CultureInfo.CurrentCulture.DateTimeFormat.ShortDatePattern, CultureInfo.CurrentCulture) + " / "
          + utc.ToString(CultureInfo.CurrentCulture.DateTimeFormat.ShortTimePattern, CultureInfo.CurrentCulture);
}
