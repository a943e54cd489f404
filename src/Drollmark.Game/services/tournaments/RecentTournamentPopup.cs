/*
 * Shows how an ended tournament went for the player and passes the button press back to
 * GameOnManager. Init must run first: it stores the manager, the ids and the prize, then fills the
 * labels and switches the prize views. The stored prizeBundle decides the rest: when it is null
 * the popup shows the not-won objects and DismissAndClaimPrizeIfAny only closes the result,
 * otherwise a prize shows and the same button awards it.
 */
namespace Drollmark.Game.Services;

/// <summary>The result of a tournament that has ended: the player's rank, and the prize that it won, if any.</summary>
public sealed class RecentTournamentPopup : Component
{
    public Label? titleLabel;
    public Label? subTitleLabel;
    public Image? tournamentImage;
    public Label? rankingValueLabel;
    public TournamentPrizeItem prizeItem = null!;
    public TournamentPrizeItemFeatured featuredPrizeItem = null!;
    public Label? closeButtonText;
    public List<SceneObject> showWhenWonPrize = [];
    public List<SceneObject> showWhenNotWonPrize = [];
    public GameOnManager gameOnManager = null!;
    /// <summary>
    /// The prize that the button will take, or null; it can be null even though Init was given a
    /// bundle.
    /// </summary>
    public GetCommonResponse_PrizeBundle? prizeBundle;
    /// <summary>
    /// May be null beside a set prizeBundle, since only a real-world prize is dropped for lack of
    /// an awarded id.
    /// </summary>
    public string? awardedPrizeId;
    public string tournamentId = "";
    public string matchId = "";

    public void Init(
        GameOnManager manager, GetMatchDetailsResponse_TournamentDetails tournament, string shownMatchId, int playerRank,
        GetCommonResponse_PrizeBundle? bundle, string? awardedId)
    {
        (gameOnManager, matchId, tournamentId) = (manager, shownMatchId, tournament.tournamentId);

        // A real-world prize is claimed with the id that the service awarded; without one there is nothing to claim.
        var realWorld = bundle is not null && (manager.IsFeaturedTournament(tournament.title) || manager.IsRealWorldPrize(bundle));
        (prizeBundle, awardedPrizeId) = realWorld && awardedId is null ? (null, null) : (bundle, awardedId);
        titleLabel?.Text = GameOnManager.Localised(tournament.title);
        subTitleLabel?.Text = GameOnManager.Localised(tournament.subtitle);
        if (tournamentImage is not null)
            TournamentListItem.ShowPicture(manager, tournamentImage, tournament.title, tournament.imageUrl);
        rankingValueLabel?.Text = Helpers.Format("{0}", playerRank);

        // At most one of the two prize items shows. For a featured tournament with a bundle but no
        // awarded id, prizeBundle is already null here, so both stay hidden and the
        // showWhenNotWonPrize objects appear.
        prizeItem.Owner.SetActive(prizeBundle is not null && !realWorld);
        featuredPrizeItem.Owner.SetActive(prizeBundle is not null && realWorld);
        showWhenWonPrize.ForEach(thing => thing.SetActive(prizeBundle is not null));
        showWhenNotWonPrize.ForEach(thing => thing.SetActive(prizeBundle is null));
        if (prizeBundle is not null && realWorld)
            featuredPrizeItem.Init(manager, prizeBundle, manager.GetFeaturedPrizeInfo(prizeBundle));
        else if (prizeBundle is not null)
            prizeItem.Init(manager, prizeBundle);
        closeButtonText?.Text = manager.GetClaimOrCloseText(prizeBundle is not null);
    }

    /// <summary>The popup's button: takes the prize, or moves on.</summary>
    public void DismissAndClaimPrizeIfAny()
    {
        if (prizeBundle is not null)
            gameOnManager.AwardPrize(tournamentId, matchId, prizeBundle, awardedPrizeId);
        else
            gameOnManager.CloseRecentTournamentDetails(tournamentId, matchId);
    }
}
