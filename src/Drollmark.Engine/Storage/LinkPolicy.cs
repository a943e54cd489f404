namespace Drollmark.Engine;

/// <summary>Which links the game may hand to the operating system: web pages and store pages, nothing that runs a program.</summary>
public static class LinkPolicy
{
    public static bool IsAllowed(string? url) =>
        url is not null
        && !url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))
        && Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
        && uri.Scheme is "http" or "https" or "market" or "itms-apps"
        && uri.Host.Length > 0;
}
