namespace Drollmark.Game.Services;

/// <summary>A row of the tournament list: its picture, title and time left; pressing it opens the tournament.</summary>
public sealed class TournamentListItem : Component
{
    public Label? titleLabel;
    public Label? subTitleLabel;
    public Image? tournamentImage;
    public Label? timeLeftLabel;
    public GameOnManager gameOnManager = null!;
    public DateTime endDate;
    public float refreshTime;

    public GetTournamentListResponse_Tournament tournament { get; private set; } = new();

    public void Init(GameOnManager manager, GetTournamentListResponse_Tournament shown)
    {
        (gameOnManager, tournament) = (manager, shown);
        titleLabel?.Text = GameOnManager.Localised(shown.title);
        subTitleLabel?.Text = GameOnManager.Localised(shown.subtitle);
        if (tournamentImage is not null)
            ShowPicture(manager, tournamentImage, shown.title, shown.imageUrl);
        endDate = shown.GetEndDate();
        refreshTime = 0;
    }

    /// <summary>The featured picture for a featured tournament, then the tournament's own when it names one.</summary>
    public static void ShowPicture(GameOnManager manager, Image image, string title, string imageUrl)
    {
        if (manager.IsFeaturedTournament(title))
            manager.GetImageByName(image, manager.featuredTournamentImageName);
        manager.ShowPicture(image, imageUrl);
    }

    public void TournamentSelected() => gameOnManager.TournamentSelected(tournament);

    protected override void OnFrame()
    {
        if (timeLeftLabel is null || Time.Real <= refreshTime)
            return;
        refreshTime = Time.Real + 1;
        timeLeftLabel.Text = GameOnManager.FormatTimeLeft(endDate);
    }
}
