using System.Text.Json.Nodes;
using Drollmark.Tournaments.Store;

namespace Drollmark.Tournaments.Api;

/// <summary>A match: its details, another attempt, a score, and its board.</summary>
internal static class MatchRequests
{
    private const int DefaultRows = 25;

    /// <summary>GET /matches/{id}: the player's best, the tournament, and, once it is over, the prizes won.</summary>
    public static Reply Details(Call call)
    {
        var player = call.Player;
        var (entry, tournament) = call.Service.Matches.Of(player, call.Path[1]);
        var awards = call.Service.Awards.Of(player, entry.Match, tournament);
        return Reply.Ok(new JsonObject
        {
            ["awardedPrizes"] = new JsonArray([.. awards.Select(award => (JsonNode)Wire.AwardedPrize(award))]),
            ["matchId"] = entry.Match,
            ["score"] = entry.Best ?? 0,
            ["tournamentDetails"] = Wire.TournamentDetails(tournament),
        });
    }

    /// <summary>POST /matches/{id}/enter {"playerAttributes"}: another attempt in a match the player is in.</summary>
    public static Reply Enter(Call call)
    {
        var player = call.Player;
        Call.CheckAttributes(call.Body["playerAttributes"]);
        var (_, tournament) = call.Service.Entries.EnterMatch(player, call.Path[1]);
        return Reply.Ok(new JsonObject { ["matchId"] = call.Path[1], ["metadata"] = tournament.Terms.Metadata });
    }

    /// <summary>PUT /matches/{id}/score {"score"}: the score of the attempt under way.</summary>
    public static Reply Score(Call call)
    {
        var player = call.Player;
        var score = Call.Integer(call.Body, "score", 0, Entries.MostScore);
        var best = call.Service.Entries.Score(player, call.Path[1], score);
        return Reply.Ok(new JsonObject { ["matchId"] = call.Path[1], ["score"] = best });
    }

    /// <summary>GET /matches/{id}/leaderboard?limit=N, or with currentPlayerNeighbors=K the player's neighbourhood.</summary>
    public static Reply Leaderboard(Call call)
    {
        var player = call.Player;
        var limit = call.QueryInteger("limit", 1, Matches.MostRows) ?? DefaultRows;
        var neighbours = call.QueryInteger("currentPlayerNeighbors", 0, Matches.MostNeighbours);
        var (own, rows) = call.Service.Matches.Leaderboard(player, call.Path[1], neighbours, limit);
        return Reply.Ok(new JsonObject
        {
            ["currentPlayer"] = Wire.LeaderboardItem(own, player),
            ["leaderboard"] = new JsonArray([.. rows.Select(row => (JsonNode)Wire.LeaderboardItem(row, player))]),
        });
    }
}
