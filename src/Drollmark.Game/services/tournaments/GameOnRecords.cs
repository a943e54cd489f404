/*
 * Turns the tournament service's requests and replies into JSON text and back, and holds the
 * records for them. GameOnJson.Write makes the text of a request record, and GameOnJson.Read
 * builds a reply record from text; both share one set of options. The public field names are the
 * JSON names, matched with case, so renaming a field changes the protocol. Dates stay as
 * millisecond counts in the records and go through GameOnManager.LongToDate when a DateTime is
 * asked for.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Drollmark.Game.Services;

#pragma warning disable CA1707, SA1649 // The records keep the names of the wire.

/// <summary>Reads and writes the records of the tournament protocol: fields in record order, no white space, Base64 left as it is.</summary>
public static class GameOnJson
{
    /// <summary>
    /// IncludeFields is needed because the serializer skips public fields by default: without it a
    /// record would be written as {} and read back empty. The relaxed encoder leaves a plus sign as
    /// it is, where the default one would escape it. PendingScore stores its score through the same
    /// options, so a change here also affects how text already in the preferences is read.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        AllowTrailingCommas = false,
    };

    /// <summary>
    /// Empty and zero fields are written too: a SubmitScoreRequest with score 0 becomes
    /// {"score":0}.
    /// </summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record in a reply; fields that it lacks keep their empty values.</summary>
    /// <exception cref="JsonException">The text is not JSON of the record.</exception>
    public static T Read<T>(string text)
        where T : new() => JsonSerializer.Deserialize<T>(text, Options) ?? new T();
}

public sealed class RegisterRequest
{
    public string encryptedPayload = "";
}

public sealed class RegisterResponse
{
    public string encryptedPlayerToken = "";
    public string message = "";
}

public sealed class AuthPlayerRequest
{
    public string encryptedPayload = "";
    public string playerName = "";
    /// <summary>
    /// Sent with this initial value unless the caller sets another, as is appBuildType.
    /// </summary>
    public string deviceOSType = "Android";
    public string appBuildType = "release";
}

public sealed class AuthPlayerResponse
{
    public string sessionId = "";
    public string message = "";
}

/// <summary>What every refusal carries.</summary>
public sealed class ServiceMessage
{
    public string message = "";
}

public sealed class GetDeveloperTournamentListResponse
{
    /// <summary>
    /// Null when the reply lacks the field, which is not the same as an empty array, so check
    /// before looping.
    /// </summary>
    public GetTournamentListResponse_Tournament[]? tournaments;
}

public sealed class GetTournamentListResponse_Tournament
{
    public bool canEnter;
    public long dateEnd;
    public long dateStart;
    public string imageUrl = "";
    public int matchesPerPlayer;
    public int playerAttemptsPerMatch;
    public int playersPerMatch;
    public GetTournamentListResponse_PrizeBundle[]? prizeBundles;
    public string title = "";
    public string subtitle = "";
    public string tournamentId = "";

    public DateTime GetStartDate() => GameOnManager.LongToDate(dateStart);

    /// <summary>
    /// Counts milliseconds from the start of 1970: 86400000 gives 2 January 1970. LongToDate clamps
    /// values outside the range of DateTime instead of throwing. A dateEnd missing from the reply
    /// stays 0 and reads as 1 January 1970.
    /// </summary>
    public DateTime GetEndDate() => GameOnManager.LongToDate(dateEnd);
}

/// <summary>
/// The common base lets RecentTournamentPopup.Init take a bundle from the tournament list or from
/// match details through one type.
/// </summary>
public class GetCommonResponse_PrizeBundle
{
    public string description = "";
    public string imageUrl = "";
    public string[]? prizeIds;
    public int rankFrom;
    public int rankTo;
    public string title = "";
}

public sealed class GetTournamentListResponse_PrizeBundle : GetCommonResponse_PrizeBundle;

public sealed class GetMatchDetailsResponse_PrizeBundle : GetCommonResponse_PrizeBundle;

public sealed class EnterRequest
{
    public Dictionary<string, string> playerAttributes = [];
}

public sealed class EnterTournamentResponse
{
    public int attemptsRemaining;
    public string matchId = "";
    public string metadata = "";
}

public sealed class EnterMatchResponse
{
    public string matchId = "";
    public string metadata = "";
}

public sealed class SubmitScoreRequest
{
    public int score;
}

public sealed class GetMatchDetailsResponse
{
    public GetMatchDetailsResponse_AwardedPrize[]? awardedPrizes;
    public string matchId = "";
    public int score;
    public GetMatchDetailsResponse_TournamentDetails? tournamentDetails;
}

public sealed class GetMatchDetailsResponse_AwardedPrize
{
    public string awardedPrizeId = "";
    public string status = "";
    public string prizeTitle = "";
}

public sealed class GetMatchDetailsResponse_TournamentDetails
{
    public long dateEnd;
    public string imageUrl = "";
    public GetMatchDetailsResponse_PrizeBundle[]? prizeBundles;
    public string title = "";
    public string subtitle = "";
    public string tournamentId = "";

    public DateTime GetEndDate() => GameOnManager.LongToDate(dateEnd);
}

public sealed class GetMatchLeaderboardResponse
{
    public GetMatchLeaderboardResponse_LeaderboardItem? currentPlayer;
    public GetMatchLeaderboardResponse_LeaderboardItem[]? leaderboard;
}

public sealed class GetMatchLeaderboardResponse_LeaderboardItem
{
    public string externalPlayerId = "";
    public bool isCurrentPlayer;
    public string playerName = "";
    public int rank;
    public int score;
}

public sealed class ClaimPrizeListRequest
{
    public string[] awardedPrizeIds = [];
}

public sealed class ClaimPrizeListResponse
{
    public string[]? failedAwardedPrizeIds;
    public ClaimPrizeListResponse_ClaimedPrize[]? prizes;
}

public sealed class ClaimPrizeListResponse_ClaimedPrize
{
    public string matchId = "";
    public string encryptedPrizeInfo = "";
    public string encryptedPrizeInfoV2 = "";
    public string prizeInfo = "";
}
