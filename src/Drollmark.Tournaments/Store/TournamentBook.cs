using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Store;

/// <summary>The tournaments that have been given out. The clock's are written down as they come, so that only given ids are known.</summary>
internal sealed class TournamentBook(Database database, TimeProvider clock, IReadOnlySet<TournamentKind> kinds)
{
    public long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The live or the upcoming tournaments that end (or, upcoming, start) within the period.</summary>
    public IReadOnlyList<Tournament> List(bool upcoming, TimeSpan? within)
    {
        var now = clock.GetUtcNow();
        var found = (upcoming ? Calendar.Upcoming(now, kinds) : Calendar.Live(now, kinds)).ToArray();
        WriteDown(found);
        var horizon = within is { } period ? (now + period).ToUnixTimeMilliseconds() : long.MaxValue;
        return [.. found.Where(tournament => (upcoming ? tournament.Start : tournament.End) <= horizon)];
    }

    /// <exception cref="Refusal">An id that was never given.</exception>
    public Tournament Find(Sql sql, string id)
    {
        if (!Ids.IsId(id))
            throw Refusal.UnknownTournament();
        if (Given(sql, id) is { } given)
            return given;

        // One that the clock brings now counts as given, though no list has shown it yet.
        var live = Calendar.Live(clock.GetUtcNow(), kinds).FirstOrDefault(tournament => tournament.Id == id) ?? throw Refusal.UnknownTournament();
        WriteDown(sql, [live]);
        return live;
    }

    private static Tournament? Given(Sql sql, string id) => sql.Row(
        "SELECT id, kind, start, end FROM tournaments WHERE id = $id",
        reader => Enum.TryParse<TournamentKind>(reader.GetString(1), out var kind)
            ? new Tournament(reader.GetString(0), kind, reader.GetInt64(2), reader.GetInt64(3)) : null,
        ("$id", id));

    private void WriteDown(IEnumerable<Tournament> tournaments) => database.Write(sql => WriteDown(sql, tournaments));

    private static void WriteDown(Sql sql, IEnumerable<Tournament> tournaments)
    {
        foreach (var tournament in tournaments)
        {
            sql.Execute(
                "INSERT OR IGNORE INTO tournaments (id, kind, start, end) VALUES ($id, $kind, $start, $end)",
                ("$id", tournament.Id), ("$kind", tournament.Kind.ToString()), ("$start", tournament.Start), ("$end", tournament.End));
        }
    }
}
