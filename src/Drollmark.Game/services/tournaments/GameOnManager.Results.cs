namespace Drollmark.Game.Services;

public sealed partial class GameOnManager
{
    public const string kAwardedPrizesKey = "GameOn_AwardedPrizes";

    /// <summary>Seconds of game time before the result of a real-world prize that is not yet delivered is shown again.</summary>
    public const float kClaimRepeat = 120;

    private int resultsCheck;

    public void ViewLeaderboard() => ViewLeaderboard(1, leaderboardItemsToShow);

    /// <summary>
    /// The board of the current match: its top rows, and the player's own neighbourhood. After a round the board is all that the panel
    /// would show, so when neither half can be shown the list comes instead.
    /// </summary>
    public void ViewLeaderboard(int currentPlayerNeighbors, int limit)
    {
        leaderboardListParent.DestroyChildren();
        yourScoreListItemParent?.DestroyChildren();
        var match = currentMatch.matchId;
        if (!GameOnIds.IsValid(match))
        {
            ShowTheListIfNothingShows();
            return;
        }

        var path = "/matches/" + GameOnIds.Segment(match) + "/leaderboard";
        var unshown = 0;
        GameOnGetRequest($"{path}?limit={limit}", (status, text) => Shown(ShowLeaderboard(status, text, match, own: false)));
        GameOnGetRequest($"{path}?currentPlayerNeighbors={currentPlayerNeighbors}&limit={limit}", (status, text) => Shown(ShowLeaderboard(status, text, match, own: true)));

        void Shown(bool shown)
        {
            if (!shown && ++unshown == 2)
                ShowTheListIfNothingShows();
        }
    }

    /// <summary>The board's close button.</summary>
    public void CloseLeaderboardsScreen()
    {
        leaderboardScreen.SetActive(false);
        GetTournaments(TournamentFilterBys.live, Periods.all);
        CheckForRecentTournaments();
    }

    /// <summary>Asks after each recently played match, and shows the result of the first whose tournament has ended.</summary>
    public void CheckForRecentTournaments()
    {
        var check = ++resultsCheck;
        var shown = false;
        foreach (var match in matchesRecentlyPlayed.Where(match => match.IsValid()).Select(match => match.Copy()).ToList())
        {
            GameOnGetRequest("/matches/" + GameOnIds.Segment(match.matchId), (status, text) =>
            {
                if (shown || check != resultsCheck || !IsAccepted(status) || recentTournamentPopup.Owner.IsActive)
                    return;
                if (Read<GetMatchDetailsResponse>(text, "GetMatchDetailsResponse") is not { tournamentDetails: { } tournament } details
                    || details.matchId != match.matchId || tournament.tournamentId != match.tournamentId || !IsUsable(tournament))
                    return;
                if (tournament.GetEndDate() >= Clock.UtcNow)
                    return;
                shown = DoesTournamentContainRealWorldPrizes(tournament)
                    ? AwardRealWorldPrizesIfWonAny(details, match.tournamentId, match.matchId)
                    : ShowRecentTournament(details);
            });
        }
    }

    /// <summary>Looks at the first awarded prize of a tournament with real-world prizes; true when its result is shown.</summary>
    public bool AwardRealWorldPrizesIfWonAny(GetMatchDetailsResponse details, string tournamentId, string matchId)
    {
        if (details.awardedPrizes is not [{ } prize, ..])
            return false;
        switch (prize.status.ToUpperInvariant())
        {
            case "UNCLAIMED" or "CLAIMED":
                if (awardedPrizeClaimTimes.TryGetValue(prize.awardedPrizeId, out var until) && Time.Real <= until)
                    return false;
                awardedPrizeClaimTimes[prize.awardedPrizeId] = Time.Real + kClaimRepeat;
                return ShowRecentTournament(details);
            case "FULFILLED":
                RemoveMatchRecentlyPlayed(new MatchInfo { tournamentId = tournamentId, matchId = matchId });
                return false;
            default:
                Log.Warning($"{kTag}Unhandled Awarded Prize status");
                return false;
        }
    }

    public bool DoesTournamentContainRealWorldPrizes(GetMatchDetailsResponse_TournamentDetails details) =>
        (details.prizeBundles ?? []).Any(IsRealWorldPrize);

    public bool IsRealWorldPrize(GetCommonResponse_PrizeBundle bundle) =>
        ContainsAny(bundle.title, realWorldPrizeSubstrings) || ContainsAny(bundle.description ?? "", realWorldPrizeSubstrings);

    public FeaturedPrizeInfo? GetFeaturedPrizeInfo(GetCommonResponse_PrizeBundle bundle) => featuredPrizesInfo.FirstOrDefault(info =>
        ContainsAny(bundle.title + "\n" + bundle.description, [info.titleSubstringToMatch])
        && (info.titleSubstringToNotMatch.Length == 0 || !ContainsAny(bundle.title + "\n" + bundle.description, [info.titleSubstringToNotMatch])));

    /// <summary>Asks for the player's rank in an ended match, and shows its result with the prize that the rank earned.</summary>
    public bool ShowRecentTournament(GetMatchDetailsResponse details)
    {
        var tournament = details.tournamentDetails!;
        var matchId = details.matchId;
        recentTournamentPopup.Owner.SetActive(false);
        GameOnGetRequest("/matches/" + GameOnIds.Segment(matchId) + "/leaderboard?currentPlayerNeighbors=1", (status, text) =>
        {
            if (!IsAccepted(status) || Read<GetMatchLeaderboardResponse>(text, "GetMatchLeaderboardResponse") is not { currentPlayer: { } player })
                return;
            var awardedId = details.awardedPrizes is [{ } first, ..] && GameOnIds.IsValid(first.awardedPrizeId) ? first.awardedPrizeId : null;
            var bundle = (tournament.prizeBundles ?? []).LastOrDefault(bundle => bundle.rankFrom <= player.rank && player.rank <= bundle.rankTo);
            recentTournamentPopup.Init(this, tournament, matchId, player.rank, bundle, awardedId);
            recentTournamentPopup.Owner.SetActive(true);
        });
        return true;
    }

    /// <summary>
    /// Gives the prize of a result. Tokens are added in the same save that records the awarded prize, so that a crash can neither lose
    /// them nor give them twice; a real-world prize is claimed at the service, and its claim page opens.
    /// </summary>
    public void AwardPrize(string tournamentId, string matchId, GetCommonResponse_PrizeBundle bundle, string? awardedPrizeId)
    {
        if (bundle.prizeIds is not { Length: > 0 })
        {
            Log.Warning($"{kTag}Could not award a prize: it contains no valid prizeIds");
            CloseRecentTournamentDetails(tournamentId, matchId);
            return;
        }

        if (IsRealWorldPrize(bundle))
        {
            if (awardedPrizeId is not null)
                OpenRealWorldPrizeClaimingURL(awardedPrizeId);
            recentTournamentPopup.Owner.SetActive(false);
            return;
        }

        var awardKey = awardedPrizeId ?? matchId;
        if (!AwardedPrizes.Contains(awardKey))
        {
            if (PrizeClaimed(bundle.title))
                Prefs.SetString(kAwardedPrizesKey, GameOnJson.Write(AwardedPrizes.Append(awardKey).TakeLast(kMostRecentlyPlayed * 3).ToArray()));
            Inventory.Save();
            Prefs.Flush();
        }

        CloseRecentTournamentDetails(tournamentId, matchId);
    }

    /// <summary>Adds the tokens of a prize by the word in its title. The caller saves them.</summary>
    public bool PrizeClaimed(string prizeTitle)
    {
        var lower = prizeTitle.ToLowerInvariant();
        (RemoteSettingsHandler.Keys_Ints Key, int Default)? tokens =
            lower.Contains("first", StringComparison.Ordinal) ? (RemoteSettingsHandler.Keys_Ints.GameOn_FirstPrizeTokens, 10)
            : lower.Contains("second", StringComparison.Ordinal) ? (RemoteSettingsHandler.Keys_Ints.GameOn_SecondPrizeTokens, 5)
            : lower.Contains("third", StringComparison.Ordinal) ? (RemoteSettingsHandler.Keys_Ints.GameOn_ThirdPrizeTokens, 3)
            : null;
        if (tokens is not { } prize)
        {
            Log.Warning($"{kTag}A prize title is not recognised, not rewarding any tokens");
            return false;
        }

        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, RemoteSettingsHandler.GetInt(prize.Key, prize.Default));
        return true;
    }

    /// <summary>Claims a real-world prize, and opens the claim page that the service sends encrypted for the device.</summary>
    public void OpenRealWorldPrizeClaimingURL(string awardedPrizeId)
    {
        GameOnPostRequest("/prizes/claim", GameOnJson.Write(new ClaimPrizeListRequest { awardedPrizeIds = [awardedPrizeId] }), true, (status, text) =>
        {
            if (!IsAccepted(status) || Read<ClaimPrizeListResponse>(text, "ClaimPrizeListResponse") is not { } reply)
                return;
            if (reply.failedAwardedPrizeIds is { Length: > 0 } failed)
            {
                Log.Warning($"{kTag}Failed to claim {failed.Length} prizes");
                return;
            }

            if (reply.prizes is not [{ } prize, ..])
            {
                Log.Warning($"{kTag}No prize to claim in the reply");
                return;
            }

            if (ClaimAddress(prize) is { } address)
                App.OpenLink(address);
            else
                Log.Warning($"{kTag}Could not find valid prize claim URL in prizeInfo or encryptedPrizeInfo!");
        });
    }

    /// <summary>The result popup's button without a prize, and the end of an award.</summary>
    public void CloseRecentTournamentDetails(string tournamentId, string matchId)
    {
        if (tournamentId.Length > 0 && matchId.Length > 0)
            RemoveMatchRecentlyPlayed(new MatchInfo { tournamentId = tournamentId, matchId = matchId });
        recentTournamentPopup.Owner.SetActive(false);
        if (!tournamentDetails.Owner.IsActive && !leaderboardScreen.IsActive)
            GetTournaments(TournamentFilterBys.live, Periods.all);
        CheckForRecentTournaments();
    }

    public void RemoveMatchRecentlyPlayed(MatchInfo match)
    {
        if (matchesRecentlyPlayed.RemoveAll(played => played.Equals(match)) > 0)
            SaveMatchesRecentlyPlayed();
    }

    public string GetClaimOrCloseText(bool claim) =>
        LocManager.Instance?.Get(LocManager.Categories.Overworld, claim ? "general_claim" : "general_continue") ?? "";

    /// <summary>The awarded prizes whose tokens have been given, kept with the tokens.</summary>
    private static string[] AwardedPrizes
    {
        get
        {
            try
            {
                return Prefs.GetString(kAwardedPrizesKey) is { Length: > 0 } text ? GameOnJson.Read<List<string>>(text).ToArray() : [];
            }
            catch (System.Text.Json.JsonException)
            {
                return [];
            }
        }
    }

    private static string? ClaimAddress(ClaimPrizeListResponse_ClaimedPrize prize)
    {
        string? text;
        try
        {
            text = prize.encryptedPrizeInfoV2.Length > 0 ? GameOnEncryption.Crypto.Decrypt(privateKey, prize.encryptedPrizeInfoV2, true)
                : prize.encryptedPrizeInfo.Length > 0 ? GameOnEncryption.Crypto.Decrypt(privateKey, prize.encryptedPrizeInfo, false)
                : prize.prizeInfo;
        }
        catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or FormatException)
        {
            return null;
        }

        return Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp) ? text : null;
    }

    private static bool IsUsable(GetMatchDetailsResponse_TournamentDetails tournament) =>
        GameOnIds.IsValid(tournament.tournamentId) && (tournament.prizeBundles ?? []).All(bundle => (bundle.prizeIds ?? []).All(GameOnIds.IsValid));

    /// <summary>Whether the reply could be shown.</summary>
    private bool ShowLeaderboard(long status, string text, string matchId, bool own)
    {
        if (currentMatch.matchId != matchId || !IsAccepted(status)
            || Read<GetMatchLeaderboardResponse>(text, "GetMatchLeaderboardResponse") is not { currentPlayer: { } player } reply)
            return false;
        tournamentDetails.Owner.SetActive(false);
        browseTournamentsScreen.SetActive(false);
        leaderboardEventTitleLabel?.Text = Localised(lastTournamentEntered?.title ?? "");
        leaderboardScreen.SetActive(true);
        var parent = own && yourScoreListItemParent is { } ownParent ? ownParent : leaderboardListParent;
        foreach (var item in reply.leaderboard ?? [player])
            parent.Spawn("Row(Clone)", leaderboardListItemPrefab).Get<LeaderboardListItem>()!.Init(item, own || item.isCurrentPlayer);
        return true;
    }

    /// <summary>The list, unless a screen of the panel shows already: one that shows nothing has no way out.</summary>
    private void ShowTheListIfNothingShows()
    {
        if (!(welcomeScreen.IsActive || browseTournamentsScreen.IsActive || tournamentDetails.Owner.IsActive || leaderboardScreen.IsActive
            || recentTournamentPopup.Owner.IsActive))
            GetTournaments(TournamentFilterBys.live, Periods.all);
    }
}
