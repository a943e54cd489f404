/*
 * Fills one row of the board: Init keeps the item in player and writes its name, rank and score to
 * whichever labels are set.
 */
namespace Drollmark.Game.Services;

/// <summary>A row of a match's board; the player's own rows are marked.</summary>
public sealed class LeaderboardListItem : Component
{
    public SceneObject? ownHierarchy;
    public Label? titleLabel;
    public Label? rankLabel;
    public Label? scoreLabel;

    public GetMatchLeaderboardResponse_LeaderboardItem player { get; private set; } = new();

    /// <summary>
    /// The mark follows ownPlayer, not item.isCurrentPlayer, so the caller decides which rows count
    /// as the player's.
    /// </summary>
    public void Init(GetMatchLeaderboardResponse_LeaderboardItem item, bool ownPlayer)
    {
        player = item;
        ownHierarchy?.SetActive(ownPlayer);
        titleLabel?.Text = GameOnIds.Shown(item.playerName);
        rankLabel?.Text = Helpers.Format("{0}", item.rank);
        scoreLabel?.Text = Helpers.Format("{0}", item.score);
    }
}
