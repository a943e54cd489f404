/*
 * Sends the game's web requests through one shared HttpClient. Send checks the address, has
 * Message build the request, and runs the exchange under one deadline, with ReadCapped counting
 * the body as it arrives. The handler calls Connect when it needs a new connection, so an address
 * is judged twice: by its text in MayReach, and by the IP addresses its name resolves to in
 * Connect. Refusals, timeouts and network errors reach the caller as WebFailure; only the caller's
 * own cancellation comes through as itself.
 */
using System.Net;
using System.Net.Sockets;
using WebRequest = Drollmark.Engine.WebRequest;

namespace Drollmark.Desktop;

/// <summary>
/// The web seam over <see cref="HttpClient"/>: https only, or plain http to this machine; no redirect is followed, a connection must be
/// made in <see cref="WebLimits.ConnectTime"/>, the whole exchange must end within <see cref="WebLimits.Deadline"/>, and a reply larger
/// than <see cref="WebLimits.MostReplyBytes"/> counts as none.
/// </summary>
public sealed class DesktopWeb : IDisposable
{
    private readonly HttpClient client;
    private readonly WebLimits limits;

    public DesktopWeb(WebLimits? limits = null)
    {
        // Set before the handler is built, which reads it here, and Connect reads it again for
        // each new connection.
        this.limits = limits ?? new WebLimits();
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.None,
            ConnectTimeout = this.limits.ConnectTime,
            MaxResponseHeadersLength = 64,
            MaxConnectionsPerServer = 8,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            UseProxy = !this.limits.LoopbackOnly,
            Proxy = new LoopbackBypass(HttpClient.DefaultProxy),
            ConnectCallback = Connect,
        };
        // HttpClient's own timeout would stop counting once the headers are in, as Send asks for
        // them alone, so the deadline in Send covers the body too.
        client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>Whether an address may be asked at all: https anywhere, plain http only on this machine.</summary>
    public static bool MayReach(Uri address, bool loopbackOnly = false) =>
        address.IsAbsoluteUri && address.UserInfo.Length == 0 && address.Host.Length > 0
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
        && (!loopbackOnly || address.IsLoopback);

    /// <summary>
    /// A reply with an error or redirect status is still returned as a reply; only an exchange that
    /// fails or breaks a limit throws.
    /// </summary>
    public async Task<WebReply> Send(WebRequest request, CancellationToken cancel)
    {
        if (!Uri.TryCreate(request.Address, UriKind.Absolute, out var address) || !MayReach(address, limits.LoopbackOnly))
            throw new WebFailure($"Refused to send a request to '{request.Address}': only https, or http to this machine");

        using var message = Message(request, address);
        // Cancelled by the caller or by the time limit, whichever comes first; the catch below
        // tells them apart by looking at the caller's token.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(limits.Deadline);
        try
        {
            // Returning at the headers keeps HttpClient from buffering the whole body before its
            // size can be checked.
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            // Without a stated length this compares null, which is false, and the count in
            // ReadCapped decides instead.
            if (response.Content.Headers.ContentLength > limits.MostReplyBytes)
                throw new WebFailure($"The reply from '{address.Host}' is larger than {limits.MostReplyBytes} bytes");
            return new WebReply((int)response.StatusCode, await ReadCapped(response.Content, address, deadline.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new WebFailure($"'{address.Host}' did not answer within {limits.Deadline.TotalSeconds:0} s");
        }
        catch (HttpRequestException e)
        {
            throw new WebFailure($"No reply from '{address.Host}': {e.Message}", e);
        }
        catch (IOException e) when (e is not WebFailure)
        {
            // WebFailure is itself an IOException, so without the filter a reply refused for its
            // size would be reported as one that broke off.
            throw new WebFailure($"The reply from '{address.Host}' broke off: {e.Message}", e);
        }
    }

    public void Dispose() => client.Dispose();

    private static HttpRequestMessage Message(WebRequest request, Uri address)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), address) { Version = HttpVersion.Version11 };
        string? contentType = null;
        foreach (var (name, value) in request.Headers)
        {
            // .NET keeps the content type with the body's headers and refuses it among the
            // request's, so it is held back until there is a content to carry it. Control
            // characters are refused in the other values, since a line break could start another
            // header.
            if (string.Equals(name, "content-type", StringComparison.OrdinalIgnoreCase))
                contentType = value;
            else if (!message.Headers.TryAddWithoutValidation(name, value) || value.Any(char.IsControl))
                throw new WebFailure($"The header '{name}' cannot be sent");
        }

        // A content type with an empty body still gets a content, of length 0, or the header would
        // have nowhere to go.
        if (!request.Body.IsEmpty || contentType is not null)
        {
            message.Content = new ReadOnlyMemoryContent(request.Body);
            message.Content.Headers.ContentLength = request.Body.Length;
            if (contentType is not null && !message.Content.Headers.TryAddWithoutValidation("Content-Type", contentType))
                throw new WebFailure("The content type cannot be sent");
        }

        return message;
    }

    private async Task<byte[]> ReadCapped(HttpContent content, Uri address, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0;)
        {
            // Checked before writing, so the body never holds more than the limit. With a limit of
            // 20,000 bytes, a first read of 16,384 is kept and a second of 4,000 is refused;
            // exactly 20,000 passes.
            if (body.Length + read > limits.MostReplyBytes)
                throw new WebFailure($"The reply from '{address.Host}' is larger than {limits.MostReplyBytes} bytes");
            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    // Plain http, and everything when only this machine may be reached, connects only to a loopback address, whatever a name resolves to.
    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var uri = context.InitialRequestMessage.RequestUri!;
        var loopbackOnly = limits.LoopbackOnly || uri.Scheme == Uri.UriSchemeHttp;
        var host = context.DnsEndPoint.Host;
        // An address written as numbers is taken as it is, without asking DNS.
        var candidates = IPAddress.TryParse(host, out var literal) ? [literal] : await Dns.GetHostAddressesAsync(host, cancel).ConfigureAwait(false);
        var allowed = candidates.Where(address => !loopbackOnly || IPAddress.IsLoopback(address)).ToArray();
        if (allowed.Length == 0)
            throw new WebFailure($"'{host}' is not on this machine");

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            // Connects to the addresses just checked, not to the name, which could resolve
            // differently a second time.
            await socket.ConnectAsync(allowed, context.DnsEndPoint.Port, cancel).ConfigureAwait(false);
            // The stream owns the socket from here on, so closing the connection closes it; until
            // then the catch below must.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
