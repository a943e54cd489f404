using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Store;

/// <summary>A match as its player sees it: the board at a moment, and the player's best.</summary>
internal sealed class Matches(Database database, TournamentBook tournaments)
{
    public const int MostRows = 100, MostNeighbours = 25;

    public (Entry Entry, Tournament Tournament) Of(string player, string matchId) => database.Write(sql =>
    {
        var entry = Entries.Of(sql, player, matchId);
        return (entry, tournaments.Find(sql, entry.Tournament));
    });

    /// <summary>The board now, or as it stood at the end.</summary>
    public IReadOnlyList<Standing> Board(Sql sql, string matchId, Tournament tournament, long moment)
    {
        var players = sql.Rows(
            "SELECT players.id, players.name, entries.best, entries.bestAt FROM entries JOIN players ON players.id = entries.player "
            + "WHERE entries.match = $match",
            reader => (reader.GetString(0), reader.GetString(1), reader.IsDBNull(2) ? (int?)null : reader.GetInt32(2),
                reader.IsDBNull(3) ? (long?)null : reader.GetInt64(3)),
            ("$match", matchId));
        return Schedule.Board.Rank(players, Rivals.Of(matchId, tournament), Math.Min(moment, tournament.End));
    }

    /// <summary>The player's row, and the rows asked for: the top of the board, or the player's neighbours on either side.</summary>
    public (Standing Player, IReadOnlyList<Standing> Rows) Leaderboard(string player, string matchId, int? neighbours, int limit) =>
        database.Read(sql =>
        {
            var entry = Entries.Of(sql, player, matchId);
            var tournament = tournaments.Find(sql, entry.Tournament);
            var board = Board(sql, matchId, tournament, tournaments.Now);
            var own = board.First(row => row.PlayerId == player);
            var rows = neighbours is { } around
                ? board.Skip(Math.Max(0, own.Rank - 1 - around)).Take(Math.Min(limit, around * 2 + 1))
                : board.Take(limit);
            return (own, (IReadOnlyList<Standing>)[.. rows]);
        });
}
