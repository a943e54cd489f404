using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Store;

/// <summary>
/// Prizes, given once a tournament is over (and its late scores are in) to each player whose final rank a prize bundle holds. A prize
/// of the real world is claimed for a code that opens its claim page; the code is kept only as a digest, and each claim makes a new one.
/// </summary>
internal sealed class Awards(Database database, TournamentBook tournaments, Matches matches)
{
    public const int ClaimCodeLength = 48;

    /// <summary>The player's prizes in a match; none while the tournament runs.</summary>
    public IReadOnlyList<Award> Of(string player, string matchId, Tournament tournament) => database.Write(sql =>
    {
        Give(sql, player, matchId, tournament);
        return Read(sql, "WHERE awards.player = $player AND awards.match = $match", ("$player", player), ("$match", matchId));
    });

    /// <summary>Starts the claim of a prize of the real world.</summary>
    /// <returns>The match and the new claim code; null when the prize is not the player's, not of the real world, or delivered.</returns>
    public (string Match, string Code)? Claim(string player, string awardId) => !Ids.IsId(awardId) ? null : database.Write(sql =>
    {
        var award = Read(sql, "WHERE awards.id = $id AND awards.player = $player", ("$id", awardId), ("$player", player)).FirstOrDefault();
        if (award is not { Bundle.RealWorld: true } || award.Status == Award.Fulfilled)
            return ((string, string)?)null;
        var code = Secrets.NewToken(ClaimCodeLength / 2);
        sql.Execute(
            "UPDATE awards SET claim = $claim, status = $status WHERE id = $id",
            ("$claim", Secrets.Digest(code)), ("$status", Award.Claimed), ("$id", award.Id));
        return (award.Match, code);
    });

    /// <summary>The prize that a claim code opens, or null.</summary>
    public Award? ByCode(string code) => !Ids.IsToken(code, ClaimCodeLength) ? null : database.Read(sql =>
        Read(sql, "WHERE awards.claim = $claim", ("$claim", Secrets.Digest(code))).FirstOrDefault());

    /// <summary>The player has sent the claim page: the prize is on its way.</summary>
    public void Fulfil(Award award) => database.Write(sql =>
        sql.Execute("UPDATE awards SET status = $status WHERE id = $id", ("$status", Award.Fulfilled), ("$id", award.Id)));

    private void Give(Sql sql, string player, string matchId, Tournament tournament)
    {
        if (tournaments.Now < tournament.End + Entries.LateScoreMs)
            return;
        var rank = matches.Board(sql, matchId, tournament, tournament.End).First(row => row.PlayerId == player).Rank;
        var bundles = tournament.Terms.Prizes;
        for (var index = 0; index < bundles.Count; index++)
        {
            if (!bundles[index].Holds(rank))
                continue;
            sql.Execute(
                "INSERT OR IGNORE INTO awards (id, match, player, bundle, status) VALUES ($id, $match, $player, $bundle, $status)",
                ("$id", Secrets.NewId('a')), ("$match", matchId), ("$player", player), ("$bundle", index), ("$status", Award.Unclaimed));
        }
    }

    private static List<Award> Read(Sql sql, string where, params (string Name, object? Value)[] values) => [.. sql.Rows(
            "SELECT awards.id, awards.match, tournaments.id, tournaments.kind, awards.bundle, awards.status FROM awards "
            + "JOIN matches ON matches.id = awards.match JOIN tournaments ON tournaments.id = matches.tournament " + where
            + " ORDER BY awards.bundle",
            reader =>
            {
                var prizes = TournamentTerms.Of(Enum.Parse<TournamentKind>(reader.GetString(3))).Prizes;
                var bundle = reader.GetInt32(4);
                return bundle < prizes.Count ? new Award(reader.GetString(0), reader.GetString(1), reader.GetString(2), prizes[bundle], reader.GetString(5)) : null;
            },
            values).OfType<Award>()];
}
