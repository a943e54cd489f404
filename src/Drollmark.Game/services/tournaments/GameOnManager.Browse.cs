using System.Globalization;
using System.Text.Json;

namespace Drollmark.Game.Services;

public sealed partial class GameOnManager
{
    public const string kRecentlyPlayedKey = "MatchesAndTournamentsRecentlyPlayed";

    /// <summary>The most matches remembered for their results; the oldest go first.</summary>
    public const int kMostRecentlyPlayed = 20;

    private const float kLongestEndCheckWait = 60;

    private float endCheckWait = 1;

    /// <summary>A text of the tables in the player's language, or the text itself when no table has it.</summary>
    public static string Localised(string id) => LocManager.Instance?.Get(id) ?? id;

    /// <summary>Days, then hours, minutes and seconds, until the end; once it has passed, that the tournament has ended.</summary>
    public static string FormatTimeLeft(DateTime end)
    {
        var span = end - Clock.UtcNow;
        if (span < TimeSpan.Zero)
            return Localised("Events_Ended");
        return string.Format(CultureInfo.InvariantCulture, "{0}d / {1:00}:{2:00}:{3:00}", span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    public bool IsFeaturedTournament(string title) => ContainsAny(title, realWorldTournamentSubstrings);

    /// <summary>Shows the list screen and asks for the list.</summary>
    public void GetTournaments(TournamentFilterBys filter, Periods period)
    {
        var attributes = RefreshPlayerAttributes();
        noTournamentsMessage.SetActive(false);
        browseTournamentsScreen.SetActive(true);
        tournamentListParent.SetActive(true);
        GameOnGetRequest(
            $"/tournaments?filterBy={filter}&period={period}&playerAttributes={Uri.EscapeDataString(attributes)}",
            (status, text) => ShowTournaments(status, text));
    }

    /// <summary>A list row's button.</summary>
    public void TournamentSelected(GetTournamentListResponse_Tournament tournament)
    {
        lastTournamentEntered = tournament;
        browseTournamentsScreen.SetActive(false);
        currentMatch = new MatchInfo { tournamentId = tournament.tournamentId };
        tournamentDetails.Init(this, tournament);
        tournamentDetails.enableLeaderboardButton = CheckTournamentForRecentlyPlayedMatch(tournament.tournamentId);
        tournamentDetails.Owner.SetActive(true);
    }

    /// <summary>The details screen's back button.</summary>
    public void CloseTournamentDetails()
    {
        tournamentDetails.Owner.SetActive(false);
        browseTournamentsScreen.SetActive(true);
        currentMatch = new MatchInfo();
    }

    public bool CheckTournamentForRecentlyPlayedMatch(string tournamentId)
    {
        if (matchesRecentlyPlayed.Find(match => match.tournamentId == tournamentId) is not { } played)
        {
            highestScore = 0;
            return false;
        }

        currentMatch.matchId = played.matchId;
        CheckMatchForHighestScore(played.matchId);
        return true;
    }

    /// <summary>Asks for the player's best score in the match; the reply counts only while that match is still the one browsed.</summary>
    public void CheckMatchForHighestScore(string matchId)
    {
        highestScore = 0;
        if (!GameOnIds.IsValid(matchId))
            return;
        GameOnGetRequest("/matches/" + GameOnIds.Segment(matchId), (status, text) =>
        {
            if (currentMatch.matchId != matchId || !IsAccepted(status))
                return;
            if (Read<GetMatchDetailsResponse>(text, "GetMatchDetailsResponse") is { } details)
                highestScore = Math.Max(highestScore, details.score);
        });
    }

    /// <summary>The details screen's play button: enters the tournament, or the match that the player already has in it.</summary>
    public void PlayTournamentMatch()
    {
        var body = $$"""{"playerAttributes":{{RefreshPlayerAttributes()}}}""";
        var asked = currentMatch.Copy();
        if (!GameOnIds.IsValid(asked.tournamentId))
        {
            Refused("bad data");
            return;
        }

        if (GameOnIds.IsValid(asked.matchId))
        {
            GameOnPostRequest("/matches/" + GameOnIds.Segment(asked.matchId) + "/enter", body, true, (status, text) =>
            {
                if (Entered<EnterMatchResponse>(status, text, asked) is not { } reply)
                    return;
                if (reply.matchId != asked.matchId)
                {
                    Log.Warning($"{kTag}POST /matches/{{id}}/enter: the reply names another match");
                    Refused("bad data");
                    return;
                }

                StartGameplay(reply.metadata);
            });
        }
        else
        {
            GameOnPostRequest("/tournaments/" + GameOnIds.Segment(asked.tournamentId) + "/enter", body, true, (status, text) =>
            {
                if (Entered<EnterTournamentResponse>(status, text, asked) is not { } reply)
                    return;
                if (!GameOnIds.IsValid(reply.matchId))
                {
                    Log.Warning($"{kTag}POST /tournaments/{{id}}/enter: the reply has no match id that can be used");
                    Refused("bad data");
                    return;
                }

                currentMatch.matchId = reply.matchId;
                tournamentDetails.enableLeaderboardButton = true;
                StartGameplay(reply.metadata);
            });
        }
    }

    /// <summary>Leaves the panel for a tournament round; the score is sent when the panel opens again.</summary>
    public void StartGameplay(string tournamentMetaData)
    {
        DebugLog($"metadata of {tournamentMetaData.Length} characters");
        tournamentDetails.Owner.SetActive(false);
        PanelManager.Instance.DisableScreen(PanelID.GameOn);
        MapController.Instance?.PlayTournament();
        if (MinigameManager.InstanceOrNull is { roundType: RoundType.Tournament, currentMinigame: not null })
        {
            startState = StartStates.SubmitScore;
            PendingScore.Keep(currentMatch, highestScore);
        }
        else
        {
            Log.Error($"{kTag}The tournament round did not start");
            CloseGameOn();
        }
    }

    /// <summary>Sends the best score of the match just played, or one that an earlier send failed to deliver.</summary>
    public void SubmitGameScore()
    {
        var (match, score) = PendingScore.Stored ?? (currentMatch.Copy(), highestScore);
        if (!match.IsValid())
        {
            GetTournaments(TournamentFilterBys.live, Periods.all);
            return;
        }

        GameOnPutRequest("/matches/" + GameOnIds.Segment(match.matchId) + "/score", GameOnJson.Write(new SubmitScoreRequest { score = score }),
            (status, text) =>
            {
                if (status >= 500)
                {
                    Log.Warning($"{kTag}PUT /matches/{{id}}/score: {status}; the score is kept for the next opening");
                    ScoreNotSent("Events_ScoreKept", MessageOf(status, text));
                    GetTournaments(TournamentFilterBys.live, Periods.all);
                    return;
                }

                // Refused for good: the board shows what the service holds, which after a lost reply may be this very score.
                PendingScore.Clear();
                if (!IsAccepted(status))
                {
                    Log.Warning($"{kTag}PUT /matches/{{id}}/score: {status}");
                    ScoreNotSent("Events_ScoreRefused", MessageOf(status, text));
                }

                SetMatchRecentlyPlayed(match);
                currentMatch = match;
                ViewLeaderboard(1, leaderboardItemsToShow);
            },
            (_, _) => GetTournaments(TournamentFilterBys.live, Periods.all));
    }

    public void LoadMatchesRecentlyPlayed()
    {
        matchesRecentlyPlayed.Clear();
        var text = Prefs.GetString(kRecentlyPlayedKey);
        if (text.Length == 0)
            return;
        try
        {
            matchesRecentlyPlayed.AddRange((GameOnJson.Read<MatchInfoArray>(text).matches ?? []).Where(match => match?.IsValid() == true));
        }
        catch (JsonException)
        {
            // Counted as empty once: the next save replaces it.
            Log.Error($"{kTag}The recently played matches could not be read, and are forgotten");
            Prefs.Delete(kRecentlyPlayedKey);
        }
    }

    public void SetMatchRecentlyPlayed(MatchInfo match)
    {
        if (!match.IsValid())
        {
            Log.Warning($"{kTag}Invalid tournament / match");
            return;
        }

        if (matchesRecentlyPlayed.Contains(match))
            return;
        matchesRecentlyPlayed.Add(match.Copy());
        if (matchesRecentlyPlayed.Count > kMostRecentlyPlayed)
            matchesRecentlyPlayed.RemoveRange(0, matchesRecentlyPlayed.Count - kMostRecentlyPlayed);
        SaveMatchesRecentlyPlayed();
    }

    public void SaveMatchesRecentlyPlayed()
    {
        Prefs.SetString(kRecentlyPlayedKey, GameOnJson.Write(new MatchInfoArray { matches = [.. matchesRecentlyPlayed] }));
        Prefs.Flush();
    }

    /// <summary>Shows a picture that the service names; a name that is not one shows nothing new.</summary>
    public void GetImageByName(Image image, string name)
    {
        if (!GameOnIds.IsValid(name))
        {
            Log.Warning($"{kTag}A picture name from the service is not one, and is not shown");
            return;
        }

        if (findPicture(name) is { } picture)
            image.Picture = picture;
        else
            Log.Error($"Could not load sprite named '{name}' from Resources");
    }

    /// <summary>A picture of a tournament or prize: by its name, since the client downloads no pictures.</summary>
    public void ShowPicture(Image image, string imageUrl)
    {
        if (imageUrl.Length == 0)
            return;
        if (imageUrl.StartsWith("http", StringComparison.Ordinal))
            DebugLog("a picture at an address is not downloaded");
        else
            GetImageByName(image, imageUrl);
    }

    internal static bool ContainsAny(string text, IEnumerable<string> words)
    {
        var lower = text.ToLowerInvariant();
        return words.Any(word => word.Length > 0 && lower.Contains(word.ToLowerInvariant(), StringComparison.Ordinal));
    }

    /// <summary>A reply's record, or null with a warning when the text is empty or not the record.</summary>
    private static T? Read<T>(string text, string name)
        where T : class, new()
    {
        if (text.Length == 0)
        {
            Log.Warning($"{kTag}Could not get {name}, returned text was empty");
            return null;
        }

        try
        {
            return GameOnJson.Read<T>(text);
        }
        catch (JsonException)
        {
            Log.Warning($"{kTag}Could not parse {name}");
            return null;
        }
    }

    private void ShowTournaments(long status, string text)
    {
        tournamentListParent.DestroyChildren();
        var reply = status == 204 || text.Length == 0 ? null : IsAccepted(status) ? Read<GetDeveloperTournamentListResponse>(text, "the tournament list") : null;
        if (reply?.tournaments is not { } listed || !listed.All(IsUsable))
        {
            if (reply is not null || (status != 204 && text.Length > 0))
                Log.Warning($"{kTag}GET /tournaments: {status}, no list that can be shown");
            tournaments = null;
            noTournamentsMessage.SetActive(true);
            tournamentListParent.SetActive(false);
            return;
        }

        tournaments = listed;
        var ended = listed.Any(HasEnded);
        if (!ended)
            endCheckWait = 1;
        foreach (var tournament in listed)
        {
            var row = tournamentListParent.Spawn("Tournament(Clone)", tournamentListItemPrefab);
            if (IsFeaturedTournament(tournament.title))
                row.SetSiblingIndex(0);
            row.Get<TournamentListItem>()!.Init(this, tournament);
        }
    }

    private static bool IsUsable(GetTournamentListResponse_Tournament? tournament) =>
        tournament is not null && GameOnIds.IsValid(tournament.tournamentId)
        && (tournament.prizeBundles ?? []).All(bundle => bundle is not null && (bundle.prizeIds ?? []).All(GameOnIds.IsValid));

    private static bool HasEnded(GetTournamentListResponse_Tournament tournament) => tournament.GetEndDate() < Clock.UtcNow;

    private T? Entered<T>(long status, string text, MatchInfo asked)
        where T : class, new()
    {
        if (currentMatch.tournamentId != asked.tournamentId)
            return null;
        if (!IsAccepted(status))
        {
            Log.Warning($"{kTag}POST enter: {status}");
            Refused(MessageOf(status, text));
            return null;
        }

        if (Read<T>(text, typeof(T).Name) is { } reply)
            return reply;
        Refused("bad data");
        return null;
    }

    /// <summary>The service would not let the player in: say so, and stay on the details.</summary>
    private static void Refused(string why) => MapController.Instance?.popupController.PopupOrQueue(new PopupMessageBase.PopupInfo(
        "Events_Title", null, Localised("Events_Refused") + "\n" + why, "OK", PopupWindowContainer.PopupIDs.Default, null, null, ""));

    private static void ScoreNotSent(string textId, string why) => MapController.Instance?.popupController.PopupOrQueue(
        new PopupMessageBase.PopupInfo("Events_Title", null, Localised(textId) + "\n" + why, "OK", PopupWindowContainer.PopupIDs.Default, null, null, ""));

    /// <summary>
    /// Once a listed tournament has ended, refreshes the list and looks for results, waiting longer each time that the list still holds
    /// an ended one (as when the device's clock runs ahead). The details screen stays where it is.
    /// </summary>
    private void CheckForEndedTournaments()
    {
        if (tournaments is null || Time.Real <= tournamentEndCheckTime || recentTournamentPopup.Owner.IsActive
            || !(browseTournamentsScreen.IsActive || tournamentDetails.Owner.IsActive) || IsBusy)
            return;
        tournamentEndCheckTime = Time.Real + 1;
        if (!tournaments.Any(HasEnded))
            return;
        tournamentEndCheckTime = Time.Real + endCheckWait;
        endCheckWait = Math.Min(endCheckWait * 2, kLongestEndCheckWait);
        if (browseTournamentsScreen.IsActive)
            GetTournaments(TournamentFilterBys.live, Periods.all);
        CheckForRecentTournaments();
    }

    private void ShowEventsAfterSignIn()
    {
        if (PendingScore.Stored is not null)
        {
            SubmitGameScore();
            return;
        }

        GetTournaments(TournamentFilterBys.live, Periods.all);
        CheckForRecentTournaments();
    }
}
