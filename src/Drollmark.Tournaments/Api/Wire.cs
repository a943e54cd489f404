/*
 * Builds the JSON objects of replies from the service's own records, with a new tree on each call.
 * That matters because a JSON node can have only one parent and because fault rules may alter a
 * reply in place. Those rules find fields by name, so renaming "dateEnd" or "prizeIds" here
 * without changing them there would quietly disable a fault.
 */
using System.Text.Json.Nodes;
using Drollmark.Tournaments.Schedule;
using Drollmark.Tournaments.Store;

namespace Drollmark.Tournaments.Api;

/// <summary>The records of the protocol, with their fields in the order that the game sends and expects them.</summary>
internal static class Wire
{
    /// <summary>
    /// Whether the player can enter depends on who asks, so the caller works it out and passes it
    /// in.
    /// </summary>
    public static JsonObject ListedTournament(Tournament tournament, bool canEnter)
    {
        var terms = tournament.Terms;
        return new JsonObject
        {
            ["canEnter"] = canEnter,
            ["dateEnd"] = tournament.End,
            ["dateStart"] = tournament.Start,
            ["imageUrl"] = terms.ImageName,
            ["matchesPerPlayer"] = TournamentTerms.MatchesPerPlayer,
            ["playerAttemptsPerMatch"] = terms.AttemptsPerMatch,
            ["playersPerMatch"] = terms.PlayersPerMatch,
            ["prizeBundles"] = Bundles(terms),
            ["title"] = terms.Title,
            ["subtitle"] = terms.Subtitle,
            ["tournamentId"] = tournament.Id,
        };
    }

    public static JsonObject TournamentDetails(Tournament tournament) => new()
    {
        ["dateEnd"] = tournament.End,
        ["imageUrl"] = tournament.Terms.ImageName,
        ["prizeBundles"] = Bundles(tournament.Terms),
        ["title"] = tournament.Terms.Title,
        ["subtitle"] = tournament.Terms.Subtitle,
        ["tournamentId"] = tournament.Id,
    };

    public static JsonObject AwardedPrize(Award award) => new()
    {
        ["awardedPrizeId"] = award.Id,
        ["status"] = award.Status,
        ["prizeTitle"] = award.Bundle.Title,
    };

    /// <summary>
    /// The row counts as the current player's when its id equals the given one exactly, case
    /// included.
    /// </summary>
    public static JsonObject LeaderboardItem(Standing row, string player) => new()
    {
        ["externalPlayerId"] = row.PlayerId,
        ["isCurrentPlayer"] = row.PlayerId == player,
        ["playerName"] = row.Name,
        ["rank"] = row.Rank,
        ["score"] = row.Score,
    };

    /// <summary>
    /// A bundle has one prize id, yet "prizeIds" is an array, here with a single element.
    /// </summary>
    private static JsonArray Bundles(TournamentTerms terms) => [.. terms.Prizes.Select(bundle => new JsonObject
    {
        ["description"] = bundle.Description,
        ["imageUrl"] = bundle.ImageName,
        ["prizeIds"] = new JsonArray(bundle.PrizeId),
        ["rankFrom"] = bundle.RankFrom,
        ["rankTo"] = bundle.RankTo,
        ["title"] = bundle.Title,
    })];
}
