/*
 * Keeps one entry per player and tournament, counting the attempts begun and whether one is open
 * for a score. Entering, by tournament or by match, opens an attempt; Score closes it and keeps
 * the best result. Each change reads, checks and writes inside one Database.Write, so two requests
 * cannot both take the last seat or attempt. A Refusal thrown on the way leaves the transaction
 * uncommitted, and nothing of it is kept.
 */
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Store;

/// <summary>Entering tournaments and matches, one attempt each, and the scores of those attempts.</summary>
internal sealed class Entries(Database database, TournamentBook tournaments)
{
    public const int MostScore = 10_000_000;

    // A score for an attempt that began before the end is still taken this long after it.
    public static readonly long LateScoreMs = 60_000;

    /// <summary>
    /// Only a forecast: the answer can be out of date by the time the player enters, so
    /// EnterTournament checks again in its own transaction.
    /// </summary>
    public bool CanEnter(string player, Tournament tournament) => tournament.IsLive(tournaments.Now) && database.Read(sql =>
        EntryIn(sql, player, tournament.Id) is not { } entry || entry.Attempts < tournament.Terms.AttemptsPerMatch);

    /// <summary>Enters the player's match of the tournament, or seats the player in a match with room.</summary>
    public (string Match, int AttemptsLeft, Tournament Tournament) EnterTournament(string player, string tournamentId) => database.Write(sql =>
    {
        var tournament = Live(tournaments.Find(sql, tournamentId));
        // A player who already has an entry stays in that match and takes no second seat.
        if (EntryIn(sql, player, tournament.Id) is { } entry)
            return (entry.Match, Attempt(sql, player, entry, tournament), tournament);

        // Fills the match opened first that still has room, with the id deciding between equal
        // times.
        var match = sql.Scalar<string>(
            "SELECT id FROM matches WHERE tournament = $tournament AND seats < $most ORDER BY opened, id LIMIT 1",
            ("$tournament", tournament.Id), ("$most", tournament.Terms.PlayersPerMatch));
        if (match is null)
        {
            // Starts with 0 seats, because the update below counts this player in both cases.
            match = Secrets.NewId('m');
            sql.Execute(
                "INSERT INTO matches (id, tournament, seats, opened) VALUES ($id, $tournament, 0, $now)",
                ("$id", match), ("$tournament", tournament.Id), ("$now", tournaments.Now));
        }

        sql.Execute("UPDATE matches SET seats = seats + 1 WHERE id = $id", ("$id", match));
        sql.Execute(
            "INSERT INTO entries (match, player, tournament, attempts, open) VALUES ($match, $player, $tournament, 1, 1)",
            ("$match", match), ("$player", player), ("$tournament", tournament.Id));
        // The insert has already counted the first attempt: with 5 allowed, 4 are left.
        return (match, tournament.Terms.AttemptsPerMatch - 1, tournament);
    });

    /// <summary>Another attempt in a match that the player has entered before.</summary>
    public (int AttemptsLeft, Tournament Tournament) EnterMatch(string player, string matchId) => database.Write(sql =>
    {
        var entry = Of(sql, player, matchId);
        var tournament = Live(tournaments.Find(sql, entry.Tournament));
        return (Attempt(sql, player, entry, tournament), tournament);
    });

    /// <summary>Takes the score of the attempt under way.</summary>
    /// <returns>The best score of the match.</returns>
    public int Score(string player, string matchId, int score) => database.Write(sql =>
    {
        var entry = Of(sql, player, matchId);
        var tournament = tournaments.Find(sql, entry.Tournament);
        // With an end at 1,000,000 ms, a score is taken up to 1,059,999 and refused from
        // 1,060,000.
        if (tournaments.Now >= tournament.End + LateScoreMs)
            throw Refusal.Ended();
        // Each attempt takes one score: the update below closes it, so sending a score twice is
        // refused.
        if (!entry.Open)
            throw new Refusal(409, "There is no entry for this score: enter the match first");
        // With no best yet, -1 stands in, so a first score of 0 counts as 0.
        var best = Math.Max(entry.Best ?? -1, score);
        // SQLite evaluates the CASE against the row as it was, so $score is compared with the old
        // best even though best is set in the same statement. An equal score keeps the earlier
        // bestAt, which matters because the board ranks ties by who got there sooner.
        sql.Execute(
            "UPDATE entries SET open = 0, best = $best, bestAt = CASE WHEN best IS NULL OR $score > best THEN $now ELSE bestAt END "
            + "WHERE match = $match AND player = $player",
            ("$best", best), ("$score", score), ("$now", tournaments.Now), ("$match", matchId), ("$player", player));
        return best;
    });

    /// <summary>The player's entry in a match.</summary>
    /// <exception cref="Refusal">A match that the service never gave, or not this player's.</exception>
    public static Entry Of(Sql sql, string player, string matchId) =>
        Ids.IsId(matchId) ? sql.Row(
                $"SELECT {Entry.Columns} FROM entries WHERE match = $match AND player = $player",
                Entry.Read, ("$match", matchId), ("$player", player)) ?? throw Refusal.UnknownMatch()
            : throw Refusal.UnknownMatch();

    private static Entry? EntryIn(Sql sql, string player, string tournament) => sql.Row(
        $"SELECT {Entry.Columns} FROM entries WHERE player = $player AND tournament = $tournament LIMIT 1",
        Entry.Read, ("$player", player), ("$tournament", tournament));

    private Tournament Live(Tournament tournament) =>
        !tournament.HasStarted(tournaments.Now) ? throw new Refusal(409, "The tournament has not started yet")
        : tournament.HasEnded(tournaments.Now) ? throw Refusal.Ended()
        : tournament;

    private static int Attempt(Sql sql, string player, Entry entry, Tournament tournament)
    {
        var most = tournament.Terms.AttemptsPerMatch;
        // Attempts are counted when they begin, so one that never sent a score is used up too.
        if (entry.Attempts >= most)
            throw new Refusal(409, "No attempts left");
        sql.Execute(
            "UPDATE entries SET attempts = attempts + 1, open = 1 WHERE match = $match AND player = $player",
            ("$match", entry.Match), ("$player", player));
        // The entry was read before the update, hence the extra 1: with 5 allowed and 2 used
        // before, this returns 2.
        return most - entry.Attempts - 1;
    }
}
