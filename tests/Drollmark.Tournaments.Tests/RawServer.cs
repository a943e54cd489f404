using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drollmark.Tournaments.Tests;

/// <summary>A bare server on loopback that writes given bytes to each request (or, for null, holds it), and keeps what it was sent.</summary>
internal sealed class RawServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Func<int, byte[]?> reply;

    public RawServer(Func<int, byte[]?> reply)
    {
        this.reply = reply;
        listener.Start();
        _ = Serve();
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public List<string> Requests { get; } = [];

    public static byte[] Text(string text) => Encoding.ASCII.GetBytes(text.ReplaceLineEndings("\r\n"));

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }

    private async Task Serve()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                using var connection = await listener.AcceptTcpClientAsync(stop.Token);
                var stream = connection.GetStream();
                var head = new StringBuilder();
                var buffer = new byte[1];
                while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(buffer, stop.Token) == 1)
                    head.Append((char)buffer[0]);
                var length = head.ToString().Split("\r\n").FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) is { } header
                    ? int.Parse(header.Split(':')[1].Trim(), System.Globalization.CultureInfo.InvariantCulture) : 0;
                var body = new byte[length];
                await stream.ReadExactlyAsync(body, stop.Token);
                int count;
                lock (Requests)
                {
                    Requests.Add(head + Encoding.UTF8.GetString(body));
                    count = Requests.Count;
                }

                try
                {
                    if (reply(count) is { } bytes)
                        await stream.WriteAsync(bytes, stop.Token);
                    else
                        await Task.Delay(Timeout.Infinite, stop.Token);
                }
                catch (IOException)
                {
                }
            }
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }
}
