using System.Text;

namespace Drollmark.Engine;

/// <summary>The text at an address, for callers that need no more than that.</summary>
public static class WebText
{
    /// <exception cref="IOException">The reply's status was not a success.</exception>
    public static async Task<string> GetText(this WebSend web, string address, CancellationToken cancel = default)
    {
        var reply = await web(new WebRequest("GET", address), cancel).ConfigureAwait(false);
        return reply.IsSuccess ? Encoding.UTF8.GetString(reply.Body) : throw new IOException($"The reply's status was {reply.Status}");
    }
}
