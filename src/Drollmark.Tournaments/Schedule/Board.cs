namespace Drollmark.Tournaments.Schedule;

/// <summary>
/// Orders the players and rivals of a match at a moment: the higher score first, then whoever reached it sooner, then by id. Ranks
/// count from 1 with no ties. A player who has entered and not yet scored is on the board with 0.
/// </summary>
public static class Board
{
    public static IReadOnlyList<Standing> Rank(IEnumerable<(string Id, string Name, int? Best, long? At)> players, IEnumerable<Rival> rivals, long moment)
    {
        var rows = players.Select(player => (player.Id, player.Name, Score: player.Best ?? 0, At: player.At ?? long.MaxValue, IsRival: false))
            .Concat(rivals.Select(rival => (rival, best: rival.BestBy(moment)))
                .Where(found => found.best is not null)
                .Select(found => (found.rival.Id, found.rival.Name, found.best!.Value.Score, found.best.Value.At, IsRival: true)))
            .OrderByDescending(row => row.Score)
            .ThenBy(row => row.At)
            .ThenBy(row => row.Id, StringComparer.Ordinal);
        return [.. rows.Select((row, index) => new Standing(row.Id, row.Name, row.Score, index + 1, row.IsRival))];
    }
}
