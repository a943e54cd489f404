/*
 * Stands between the game and the games service of the current Kits. Creating the component claims
 * the shared instance and, unless an earlier sign-in failed, signs in. A round type and a minigame
 * type then lead to a board id, under which scores are loaded and posted. Loaded scores and
 * profiles enter one cache before the caller hears of them, so LeaderboardUI can draw from that
 * cache in its callbacks.
 */
using static Drollmark.Game.Services.MinigameIds;

namespace Drollmark.Game.Services;

/// <summary>Signs in to the games service, knows each round's board, and posts and loads scores.</summary>
public sealed class Leaderboards : Component
{
    private const string LoginFailedKey = "GPGS_Login_Failed";
    private const int DefaultRows = 25;

    private readonly DebugLogging logger = new(DebugLogging.DebugTypes.None);

    private readonly Dictionary<MinigameType, LeaderboardIds> minigameIds = new()
    {
        [MinigameType.Extreme] = new(kExtremeHighscores, kExtremeHighscoresKids),
        [MinigameType.Medieval] = new(kMedievalHighscores, kMedievalHighscoresKids),
        [MinigameType.Outdoors] = new(kOutdoorsHighscores, kOutdoorsHighscoresKids),
        [MinigameType.Rio] = new(kRioHighscores, kRioHighscoresKids),
        [MinigameType.Track] = new(kTrackHighscores, kTrackHighscoresKids),
        [MinigameType.Space] = new(kSpaceHighscores, kSpaceHighscoresKids),
        [MinigameType.Water] = new(kWaterHighscores, kWaterHighscoresKids),
        [MinigameType.Winter] = new(kWinterHighscores, kWinterHighscoresKids),
    };

    private readonly Dictionary<RoundType, LeaderboardIds> roundIds = new()
    {
        [RoundType.VonkestOfTheVonk] = new(kKRAWHighscores, kKRAWHighscoresKids),
    };

    public delegate void OnGetScores(bool success, LeaderboardScore[]? scores);

    public delegate void OnGetUserProfiles(IUserProfile[] profiles);

    public static Leaderboards? instance => Singleton<Leaderboards>.Instance;

    public LeaderboardsCache cache { get; } = new();

    private static IGamesService Service => Kits.Current.Games;

    /// <summary>
    /// Read from the service at each call, so there is no flag here that could fall out of step
    /// with it.
    /// </summary>
    public bool IsSignedIn() => Service.LocalUser is not null;

    public string? GetMinigameLeaderboardId(RoundType roundType, MinigameType minigameType)
    {
        // The minigame's board comes first, whatever the round: Space gives the Space board even
        // in a VonkestOfTheVonk round, whose own board serves only minigames without an entry. The
        // mode is read at each call, so a switch takes effect with the next lookup.
        if (minigameIds.TryGetValue(minigameType, out var ids) || roundIds.TryGetValue(roundType, out ids))
            return SaveState.GetBool(SaveState.kIsKidsMode) ? ids.kidsModeId : ids.id;

        logger.LogError($"Leaderboard id has not been provided for round {roundType} minigame {minigameType}");
        return null;
    }

    public Leaderboard GetLeaderboard(string id) => new(id);

    public Leaderboard? GetLeaderboard(RoundType roundType, MinigameType minigameType) =>
        GetMinigameLeaderboardId(roundType, minigameType) is { } id ? GetLeaderboard(id) : null;

    /// <summary>While not signed in, no answer ever comes.</summary>
    public void GetScores(Leaderboard board, OnGetScores? onScores)
    {
        if (!IsSignedIn())
        {
            logger.LogError("Can only load scores if user is authenticated");
            return;
        }

        board.loading = true;
        logger.Log($"LoadScores, board={board.id} callback is {onScores}");
        // A count of 0 or less asks for DefaultRows, which is 25.
        Service.LoadScores(board, board.range.count > 0 ? board.range.count : DefaultRows, success =>
        {
            // Cleared before onScores runs, so the callback sees a board that is no longer
            // loading.
            board.loading = false;
            cache.AddScores(board, board.scores);
            onScores?.Invoke(success, success ? board.scores : null);
        });
    }

    public void GetUserProfiles(string[] userIds, OnGetUserProfiles? onGet, bool cached)
    {
        var (known, missing) = (new List<IUserProfile>(), new List<string>());
        foreach (var id in userIds)
        {
            // With cached false, each id counts as missing and is loaded afresh.
            if (cached && cache.GetUserProfile(id, out var profile))
                known.Add(profile);
            else
                missing.Add(id);
        }

        if (cached && missing.Count == 0)
        {
            // Runs within the call, so a caller must be ready for onGet before GetUserProfiles
            // returns. A cached request for no ids ends here too.
            onGet?.Invoke([.. known]);
            return;
        }

        Service.LoadProfiles([.. missing], loaded =>
        {
            cache.AddProfiles(loaded);
            // Known profiles come before loaded ones, so the order can differ from that of
            // userIds; match them by id.
            onGet?.Invoke([.. known, .. loaded]);
        });
    }

    public void PostMinigameScore(RoundType roundType, MinigameType minigameType, int score)
    {
        if (GetMinigameLeaderboardId(roundType, minigameType) is { } id)
            PostScore(score, id);
    }

    public void PostScore(int score, string id)
    {
        // Without a user the score is dropped, not kept for a later sign-in.
        if (Service.LocalUser is not { } user)
        {
            Log.Error("Failed to post score because the user is not yet authenticated");
            return;
        }

        // Done before the report, so the cache hears of the score without waiting for the service.
        // A failed report is logged and does not take it back.
        cache.UpdateScore(user.Id, id, score);
        Service.ReportScore(score, id, success =>
        {
            if (success)
                logger.Log($"Posted score to leaderboard {id} with score {score}");
            else
                Log.Error($"Failed to post score ({score}) to leaderboard ({id})");
        });
    }

    protected override void OnCreate()
    {
        // Only the instance that wins the claim listens and signs in, so a second one does
        // neither.
        if (!LongLived.Claim(this))
            return;

        logger.Log("Initialising Leaderboards...");
        // The mode decides which id a lookup gives, so what was cached under the other mode's
        // boards is dropped.
        Observers.game.ListenSignal<GameObserver.ToggleKidsMode>(this, _ => cache.Clear());

        // A player who has once refused, or failed, to sign in is not asked again.
        if (Prefs.GetInt(LoginFailedKey) == 0)
            Service.SignIn(SignInAnswered);
    }

    private void SignInAnswered(bool success, string error)
    {
        if (success)
            logger.Log($"Authenticated. id: {Service.LocalUser?.Id}, username: {Service.LocalUser?.UserName}");
        else
            logger.LogWarning("Failed to authenticate. Error: " + error);
        Prefs.SetInt(LoginFailedKey, success ? 0 : 1);
    }

    private readonly record struct LeaderboardIds(string id, string kidsModeId);
}
