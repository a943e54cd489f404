/*
 * Alters the JSON tree of a finished reply in place, according to the kind of fault. The two match
 * id faults touch the top level alone; the others use Walk to reach fields at any depth. A reply
 * without the field in question stays as it was.
 */
using System.Text.Json.Nodes;

namespace Drollmark.Tournaments.Faults;

/// <summary>Changes one field of a reply, as a broken or hostile service would.</summary>
internal static class FieldFaults
{
    /// <summary>Milliseconds from 1970 to a day far past the last that a calendar of years up to 9999 holds.</summary>
    public const long FarFuture = 8_640_000_000_000_000;

    public const string UnknownStatus = "MISLAID";

    /// <summary>
    /// Fields that hold a single id; "prizeIds" holds an array and is handled apart.
    /// </summary>
    private static readonly string[] IdFields = ["matchId", "tournamentId", "awardedPrizeId"];

    /// <summary>
    /// The new match id comes from a callback, so it is made only when a reply has a "matchId" to
    /// replace.
    /// </summary>
    public static void Apply(Fault fault, JsonNode reply, Func<string> anotherMatch)
    {
        switch (fault)
        {
            case Fault.EmptyMatchId when reply is JsonObject { } top && top.ContainsKey("matchId"):
                top["matchId"] = "";
                break;
            case Fault.MismatchedMatchId when reply is JsonObject { } top && top.ContainsKey("matchId"):
                top["matchId"] = anotherMatch();
                break;
            case Fault.TraversalId:
                Walk(reply, (owner, name) =>
                {
                    // An id "7f" becomes "../7f". A null id is no JsonValue and is skipped, while
                    // a value that is not a string would make GetValue throw.
                    if (IdFields.Contains(name) && owner[name] is JsonValue id)
                        owner[name] = "../" + id.GetValue<string>();
                    else if (name == "prizeIds" && owner[name] is JsonArray ids)
                        owner[name] = new JsonArray([.. ids.Select(item => (JsonNode?)("../" + item?.GetValue<string>()))]);
                });
                break;
            case Fault.FarFutureDate:
                Walk(reply, (owner, name) =>
                {
                    if (name == "dateEnd")
                        owner[name] = FarFuture;
                });
                break;
            case Fault.UnknownPrizeStatus:
                Walk(reply, (owner, name) =>
                {
                    if (name == "awardedPrizes" && owner[name] is JsonArray prizes)
                        prizes.OfType<JsonObject>().ToList().ForEach(prize => prize["status"] = UnknownStatus);
                });
                break;
        }
    }

    private static void Walk(JsonNode? node, Action<JsonObject, string> visit)
    {
        if (node is JsonObject owner)
        {
            // The names are copied first, because visit assigns to the same object and changing it
            // during enumeration would throw.
            foreach (var name in owner.Select(member => member.Key).ToArray())
            {
                visit(owner, name);
                Walk(owner[name], visit);
            }
        }
        else if (node is JsonArray items)
        {
            foreach (var item in items)
                Walk(item, visit);
        }
    }
}
