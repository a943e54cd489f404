/*
 * Takes a request through fixed steps: find the route, take a matching fault rule, let the rule
 * act before the work, do the work, let the rule act after it, then write the reply. Handle drives
 * this; Answer turns failures of the work into replies, so what follows it has a Reply to spoil or
 * send. A fault rule is taken for protocol routes alone, and its kind decides which of Before,
 * After, Spoil or the handler acts on it. Requests share the rate limiter and the service state,
 * while the rest lives within one call.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.RateLimiting;
using Drollmark.Tournaments.Faults;
using Microsoft.AspNetCore.Http;

namespace Drollmark.Tournaments.Api;

/// <summary>
/// Answers every request: finds its route, checks the API key, reads a bounded JSON body, runs the handler, and lets the fault plan
/// refuse, delay, hold, drop or spoil the reply.
/// </summary>
internal sealed class Router(ServiceState service, CancellationToken stopping)
{
    /// <summary>
    /// Inclusive: a body of exactly 16,384 bytes is read, one byte more is refused with 413.
    /// </summary>
    public const int MostBody = 16 * 1024;

    /// <summary>
    /// The length of the whole reply, its JSON start included.
    /// </summary>
    private const int HugeReply = 2 * 1024 * 1024;

    // The web server copies all of one write into its pool of buffers before it sends any of it, and the pool keeps every buffer that
    // it has ever needed at once. A reply goes out in pieces, each after the one before has made room, so that a large reply, or one
    // that the client stops reading, costs the pool no more than a small one.
    private const int Piece = 16 * 1024;

    /// <summary>
    /// Exactly one piece long, because Write slices up to Piece bytes from it for each stretch of
    /// padding.
    /// </summary>
    private static readonly byte[] Spaces = [.. Enumerable.Repeat((byte)' ', Piece)];

    // Registrations and sign-ins from one address off this machine, each minute.
    private const int CostlyPerMinute = 60;

    /// <summary>
    /// Counts per address in fixed windows with no queue, so the 61st attempt within a window fails
    /// at once instead of waiting.
    /// </summary>
    private readonly PartitionedRateLimiter<IPAddress> rationed = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address =>
        RateLimitPartition.GetFixedWindowLimiter(
            address, _ => new FixedWindowRateLimiterOptions { PermitLimit = CostlyPerMinute, Window = TimeSpan.FromMinutes(1) }));

    /// <summary>
    /// Nothing reaches the response until the reply is complete, except where Before refuses and
    /// writes its own.
    /// </summary>
    public async Task Handle(HttpContext context)
    {
        // The leading slash gives an empty first segment: "/v1/tournaments" splits into "", "v1",
        // "tournaments". A trailing or doubled slash leaves an empty segment later on, which finds
        // no route and ends as 404.
        var segments = (context.Request.Path.Value ?? "").Split('/');
        var method = context.Request.Method;
        Route? route = null;
        var knownPath = false;
        if (segments is ["", "v1", .. var rest] && rest.Length > 0 && rest.All(segment => segment.Length > 0))
            route = Route.Find(method, rest, out knownPath);
        var path = segments.Length > 2 ? segments[2..] : [];
        // Taking a rule spends one of its times, even if the API key then proves wrong. Requests
        // without a protocol route leave the counts alone.
        var fault = route is { IsProtocol: true } ? service.Faults.Take(method, path) : null;
        // Ends the waits of NeverAnswer, Delay and Hold when the client goes away or the service
        // stops; without it they could keep a request open during shutdown.
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping);
        try
        {
            if (fault is not null && !await Before(fault, context, ending.Token))
                return;
            var reply = route is null
                ? Reply.Message(knownPath ? 405 : 404, knownPath ? "Method not allowed" : "No such request")
                : await Answer(context, route, path, fault);
            // The handler has already run here, so a dropped or held reply still leaves the
            // request's effects in the service.
            if (fault is not null && !await After(fault, context, ending.Token))
                return;
            await Write(context, Spoil(reply, fault));
        }
        catch (OperationCanceledException) when (ending.IsCancellationRequested)
        {
            // No reply can be sent usefully now. A cancellation that did not come from these two
            // tokens is not caught here.
            context.Abort();
        }
    }

    /// <summary>
    /// Returns false when the request must go no further: Refuse has then written its reply without
    /// running the handler or checking the key.
    /// </summary>
    private static async Task<bool> Before(FaultRule fault, HttpContext context, CancellationToken ending)
    {
        switch (fault.Fault)
        {
            case Fault.Refuse:
                await Write(context, Reply.Message(503, "The service is refusing requests for now"));
                return false;
            case Fault.NeverAnswer:
                await Task.Delay(Timeout.Infinite, ending);
                return false;
            case Fault.Delay:
                await Task.Delay(fault.Delay, ending);
                return true;
            default:
                return true;
        }
    }

    private static async Task<bool> After(FaultRule fault, HttpContext context, CancellationToken ending)
    {
        switch (fault.Fault)
        {
            case Fault.Drop:
                context.Abort();
                return false;
            case Fault.Hold:
                await fault.Released.WaitAsync(ending);
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// The first three cases replace any reply, even an error, with a 200. Field faults change only
    /// successful JSON replies, in place.
    /// </summary>
    private static Reply Spoil(Reply reply, FaultRule? fault)
    {
        switch (fault?.Fault)
        {
            case Fault.Garbage:
                return new Reply(200) { Raw = Encoding.UTF8.GetBytes("<html><body>Service Unavailable {\"tournaments\":[</body>") };
            case Fault.EmptyBody:
                return new Reply(200) { Raw = [] };
            case Fault.HugeBody:
                var start = Encoding.ASCII.GetBytes("{\"tournaments\":[]}");
                // The start is 18 bytes, so 2,097,134 spaces follow. Spaces after the value keep
                // the body valid JSON, and the client meets its size rather than a syntax error.
                return new Reply(200) { Raw = start, Padding = HugeReply - start.Length };
            case { } field when reply.Json is not null && reply.Status is >= 200 and < 300:
                FieldFaults.Apply(field, reply.Json, () => Secrets.NewId('m'));
                return reply;
            default:
                return reply;
        }
    }

    private async Task<Reply> Answer(HttpContext context, Route route, string[] path, FaultRule? fault)
    {
        try
        {
            if (route.IsProtocol && !Secrets.Same(Header(context, "x-api-key"), service.Keys.ApiKey))
                return Reply.Message(401, "Wrong API key");
            // An IPv4 address that arrives mapped into IPv6 is turned back first, so that both
            // forms share one count and loopback is recognised in either.
            if (route.IsCostly && context.Connection.RemoteIpAddress is { } remote
                && (remote.IsIPv4MappedToIPv6 ? remote.MapToIPv4() : remote) is var from && !IPAddress.IsLoopback(from))
            {
                using var permit = rationed.AttemptAcquire(from);
                if (!permit.IsAcquired)
                    return Reply.Message(429, "Too many registrations and sign-ins from this address: try again in a minute");
            }

            // Read after the key and rate checks, so a request refused by them costs no body
            // buffer.
            var body = route.HasBody ? await ReadBody(context) : [];
            return route.Handle(new Call(context, service, path, body, fault));
        }
        catch (Refusal refusal)
        {
            return Reply.Message(refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException)
        {
            return Reply.Message(400, "Bad request");
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // The client gets a bare 500 while the details go to the log. Cancellation is left out
            // of this catch so that Handle can abort the connection.
            service.Options.Log(ServiceLogLevel.Error, $"Tournaments: {context.Request.Method} /v1/{string.Join('/', path)} failed: {e}");
            return Reply.Message(500, "Something went wrong");
        }
    }

    private static async Task<byte[]> ReadBody(HttpContext context)
    {
        if (!MediaTypeHeaderValue.TryParse(context.Request.ContentType, out var type)
            || !string.Equals(type.MediaType, "application/json", StringComparison.OrdinalIgnoreCase))
            throw new Refusal(415, "Send JSON, with the content-type application/json");
        // A chunked request has no ContentLength, and the comparison with null is false; the loop
        // below then enforces the limit by counting.
        if (context.Request.ContentLength > MostBody)
            throw new Refusal(413, $"The body is larger than {MostBody} bytes");
        using var body = new MemoryStream();
        var buffer = new byte[4096];
        for (int read; (read = await context.Request.Body.ReadAsync(buffer, context.RequestAborted)) > 0;)
        {
            // Checked before the write, so the collected body never grows past MostBody.
            if (body.Length + read > MostBody)
                throw new Refusal(413, $"The body is larger than {MostBody} bytes");
            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    /// <summary>
    /// A header that is missing or sent more than once gives null, so two keys in one request are
    /// not joined or chosen between.
    /// </summary>
    private static string? Header(HttpContext context, string name) => context.Request.Headers[name] is { Count: 1 } values ? values[0] : null;

    private static async Task Write(HttpContext context, Reply reply)
    {
        var response = context.Response;
        response.StatusCode = reply.Status;
        foreach (var (name, value) in reply.Headers)
            response.Headers[name] = value;
        // Raw takes precedence over Json, and a reply with neither has an empty body.
        var bytes = reply.Raw ?? (reply.Json is JsonNode json ? Json.Bytes(json) : []);
        // A 204 may carry no body, so it leaves before a content type or length is set.
        if (reply.Status == 204)
            return;
        response.ContentType = reply.ContentType;
        // Must equal what the two loops below send together, as the server holds the body to the
        // declared length.
        response.ContentLength = bytes.Length + reply.Padding;
        for (var sent = 0; sent < bytes.Length; sent += Piece)
            await response.Body.WriteAsync(bytes.AsMemory(sent, Math.Min(Piece, bytes.Length - sent)), context.RequestAborted);
        for (var padded = 0; padded < reply.Padding; padded += Piece)
            await response.Body.WriteAsync(Spaces.AsMemory(0, Math.Min(Piece, reply.Padding - padded)), context.RequestAborted);
    }
}
