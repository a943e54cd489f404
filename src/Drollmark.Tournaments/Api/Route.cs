namespace Drollmark.Tournaments.Api;

/// <summary>
/// A request the service knows: its handler, whether it is one of the protocol's (with the API key), whether it has a JSON body, and
/// whether it costs the service a decryption with its 4096-bit key, so that it is rationed for each address off this machine.
/// </summary>
internal sealed record Route(Func<Call, Reply> Handle, bool IsProtocol, bool HasBody, bool IsCostly = false)
{
    /// <summary>The route of a method and the path after "/v1"; null for a path that the service does not know.</summary>
    /// <param name="method">The request's method.</param>
    /// <param name="path">The segments of the path after "/v1".</param>
    /// <param name="knownPath">Whether the path is known, for any method.</param>
    public static Route? Find(string method, string[] path, out bool knownPath)
    {
        (string Method, Route Route)[] candidates = path switch
        {
            ["players", "register"] => [("POST", Protocol(PlayerRequests.Register, hasBody: true) with { IsCostly = true })],
            ["players", "auth"] => [("POST", Protocol(PlayerRequests.SignIn, hasBody: true) with { IsCostly = true })],
            ["tournaments"] => [("GET", Protocol(TournamentRequests.List))],
            ["tournaments", _, "enter"] => [("POST", Protocol(TournamentRequests.Enter, hasBody: true))],
            ["matches", _] => [("GET", Protocol(MatchRequests.Details))],
            ["matches", _, "enter"] => [("POST", Protocol(MatchRequests.Enter, hasBody: true))],
            ["matches", _, "score"] => [("PUT", Protocol(MatchRequests.Score, hasBody: true))],
            ["matches", _, "leaderboard"] => [("GET", Protocol(MatchRequests.Leaderboard))],
            ["prizes", "claim"] => [("POST", Protocol(PrizeRequests.Claim, hasBody: true))],
            ["claim", _] => [("GET", Page(call => ClaimPage.Serve(call, send: false))), ("POST", Page(call => ClaimPage.Serve(call, send: true)))],
            ["local"] => [("GET", Page(Discovery.Answer))],
            _ => [],
        };
        knownPath = candidates.Length > 0;
        return candidates.FirstOrDefault(candidate => candidate.Method == method).Route;
    }

    private static Route Protocol(Func<Call, Reply> handle, bool hasBody = false) => new(handle, IsProtocol: true, hasBody);

    private static Route Page(Func<Call, Reply> handle) => new(handle, IsProtocol: false, HasBody: false);
}
