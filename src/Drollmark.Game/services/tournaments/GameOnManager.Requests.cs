using System.Text;

namespace Drollmark.Game.Services;

public sealed partial class GameOnManager
{
    /// <summary>Seconds of game time that a request may take before it counts as lost.</summary>
    public const float kRequestDeadline = 12;

    private readonly List<CancellationTokenSource> underWay = [];
    private int visit, visitOfLastError = -1;
    private bool renewing;

    /// <summary>A reply: its status and its text.</summary>
    public delegate void ReplyF(long status, string text);

    private static TournamentEndpoint? Service => TournamentService.Endpoint;

    public void GameOnGetRequest(string path, ReplyF onSuccess, ReplyF? onFailure = null) =>
        StartRoutine(WebRequest(WebRequestTypes.GET, path, null, true, onSuccess, onFailure));

    public void GameOnPostRequest(string path, string? body, bool includeSessionId, ReplyF onSuccess, ReplyF? onFailure = null) =>
        StartRoutine(WebRequest(WebRequestTypes.POST, path, body, includeSessionId, onSuccess, onFailure));

    public void GameOnPutRequest(string path, string body, ReplyF onSuccess, ReplyF? onFailure = null) =>
        StartRoutine(WebRequest(WebRequestTypes.PUT, path, body, true, onSuccess, onFailure));

    /// <summary>
    /// One request to the service, by its path after the base. Every reply reaches <paramref name="onSuccess"/> whatever its status,
    /// except that an expired session is renewed once and the request sent again. A request with no reply by its deadline, or none
    /// at all, shows the error popup once for the whole opening of the panel; a reply that comes later is dropped.
    /// </summary>
    public IEnumerator<Wait> WebRequest(
        WebRequestTypes type, string path, string? body, bool includeSessionId, ReplyF onSuccess, ReplyF? onFailure = null) =>
        Request(type, path, body, includeSessionId, onSuccess, onFailure, isRetry: false);

    private IEnumerator<Wait> Request(
        WebRequestTypes type, string path, string? body, bool includeSessionId, ReplyF onSuccess, ReplyF? onFailure, bool isRetry)
    {
        var asked = visit;
        var session = currentSessionId;
        Busy(+1);
        Task<WebReply>? sending = null;
        var cancel = new CancellationTokenSource();
        underWay.Add(cancel);
        try
        {
            sending = Send(type, path, body, includeSessionId, cancel.Token);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidOperationException or UriFormatException)
        {
            Log.Warning($"{kTag}{type} {path} could not be sent: {e.GetType().Name}");
            Finish(cancel);
            onFailure?.Invoke(0, "The request could not be made");
            yield break;
        }

        var deadline = Time.Real + kRequestDeadline;
        yield return Wait.Until(() => sending.IsCompleted || Time.Real > deadline);
        Finish(cancel);
        if (asked != visit)
            yield break;

        if (!sending.IsCompletedSuccessfully)
        {
            Log.Warning($"{kTag}{type} {path}: {(sending.IsCompleted ? "no reply" : "no reply in time")}");
            ShowError("NETWORK ERROR", "Unable to reach network");
            yield break;
        }

        var reply = sending.Result;
        DebugLog($"reply {reply.Status} to {type} {path}");
        if (reply.Status == 401 && includeSessionId && !isRetry)
        {
            // One sign-in renews the session for every request that found it expired; each is then sent once more.
            if (!renewing && currentSessionId == session)
            {
                renewing = true;
                yield return Wait.For(StartRoutine(RenewSession()));
                renewing = false;
            }
            else
            {
                yield return Wait.Until(() => !renewing);
            }

            if (asked != visit)
                yield break;
            if (currentSessionId.Length > 0 && currentSessionId != session)
            {
                yield return Wait.For(StartRoutine(Request(type, path, body, includeSessionId, onSuccess, onFailure, isRetry: true)));
                yield break;
            }
        }

        onSuccess(reply.Status, reply.Text);
    }

    /// <summary>Whether a reply's status is a success.</summary>
    private static bool IsAccepted(long status) => status is >= 200 and <= 299;

    /// <summary>The message of a refusal, fit to show.</summary>
    private static string MessageOf(long status, string text)
    {
        try
        {
            return GameOnJson.Read<ServiceMessage>(text).message is { Length: > 0 } message ? GameOnIds.Shown(message) : $"status {status}";
        }
        catch (System.Text.Json.JsonException)
        {
            return $"status {status}";
        }
    }

    private Task<WebReply> Send(WebRequestTypes type, string path, string? body, bool includeSessionId, CancellationToken cancel)
    {
        var service = Service ?? throw new InvalidOperationException("There is no tournament service");
        if (type is not (WebRequestTypes.GET or WebRequestTypes.POST or WebRequestTypes.PUT))
            throw new ArgumentException("Unhandled Web Request type: " + type);
        List<KeyValuePair<string, string>> headers = [];
        if (includeSessionId)
            headers.Add(new("session-id", currentSessionId));
        headers.Add(new("x-api-key", service.ApiKey));
        headers.Add(new("content-type", "application/json"));
        var address = new Uri(service.Address + path, UriKind.Absolute).AbsoluteUri;
        var request = new WebRequest(type.ToString(), address)
        {
            Headers = headers,
            Body = body is null ? default : Encoding.UTF8.GetBytes(body),
        };

        // The method and the path only: bodies and headers carry tokens, sessions and keys.
        DebugLog($"{type} {path}{(body is null ? "" : $" with a body of {body.Length} characters")}");
        return App.Current.Host.Web(request, cancel);
    }

    private void Busy(int change)
    {
        activeWebRequests = Math.Max(0, activeWebRequests + change);
        busyPopup.SetActive(activeWebRequests > 0);
    }

    private void Finish(CancellationTokenSource cancel)
    {
        if (underWay.Remove(cancel))
        {
            cancel.Cancel();
            cancel.Dispose();
            Busy(-1);
        }
    }

    /// <summary>Drops every request under way: their replies, if any come, go nowhere.</summary>
    private void DropRequests()
    {
        visit++;
        foreach (var cancel in underWay)
        {
            cancel.Cancel();
            cancel.Dispose();
        }

        underWay.Clear();
        activeWebRequests = 0;
        busyPopup.SetActive(false);
        renewing = false;
    }

    /// <summary>Runs work off the main thread behind the spinner.</summary>
    private IEnumerator<Wait> OffTheMainThread<T>(Func<T> work, Action<T> then)
    {
        var asked = visit;
        Busy(+1);
        var task = Task.Run(work);
        yield return Wait.Until(() => task.IsCompleted);
        if (asked != visit)
            yield break;
        Busy(-1);
        if (task.IsCompletedSuccessfully)
            then(task.Result);
        else
            Log.Error($"{kTag}{task.Exception?.InnerException?.GetType().Name} while making the device's keys");
    }
}
