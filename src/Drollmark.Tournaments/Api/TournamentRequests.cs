/*
 * Checks the query or body of a request, asks the service's tournaments and entries for the
 * result, and shapes it as a Reply. Bad input leaves as a Refusal, which the router turns into its
 * status and message, so the code after a check can rely on the value.
 */
using System.Text.Json.Nodes;

namespace Drollmark.Tournaments.Api;

/// <summary>The list of tournaments and entering one.</summary>
internal static class TournamentRequests
{
    /// <summary>GET /tournaments?filterBy=live|upcoming&amp;period=all|day|week|month&amp;playerAttributes={...}; 204 when there are none.</summary>
    public static Reply List(Call call)
    {
        var player = call.Player;
        var upcoming = call.Query("filterBy") switch
        {
            null or "live" => false,
            "upcoming" => true,
            _ => throw new Refusal(400, "Unknown filterBy: live or upcoming"),
        };
        // Null sets no limit. A month is a flat 31 days, whatever the calendar says.
        TimeSpan? within = call.Query("period") switch
        {
            null or "all" => null,
            "day" => TimeSpan.FromDays(1),
            "week" => TimeSpan.FromDays(7),
            "month" => TimeSpan.FromDays(31),
            _ => throw new Refusal(400, "Unknown period: all, day, week or month"),
        };
        // Text over 1024 characters is not parsed at all; CheckAttributes gets null in its place.
        if (call.Query("playerAttributes") is { } attributes)
            Call.CheckAttributes(attributes.Length <= 1024 ? Json.ParseObject(System.Text.Encoding.UTF8.GetBytes(attributes)) : null);

        var tournaments = call.Service.Tournaments.List(upcoming, within);
        if (tournaments.Count == 0)
            return new Reply(204);
        return Reply.Ok(new JsonObject
        {
            ["tournaments"] = new JsonArray([.. tournaments.Select(t => (JsonNode)Wire.ListedTournament(t, call.Service.Entries.CanEnter(player, t)))]),
        });
    }

    /// <summary>POST /tournaments/{id}/enter {"playerAttributes"}: an attempt in the player's match of the tournament.</summary>
    public static Reply Enter(Call call)
    {
        var player = call.Player;
        Call.CheckAttributes(call.Body["playerAttributes"]);
        // The path starts after "v1", so for "tournaments/abc/enter" index 1 is "abc".
        var (match, left, tournament) = call.Service.Entries.EnterTournament(player, call.Path[1]);
        return Reply.Ok(new JsonObject { ["attemptsRemaining"] = left, ["matchId"] = match, ["metadata"] = tournament.Terms.Metadata });
    }
}
