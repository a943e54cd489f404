using System.Text;
using System.Text.Encodings.Web;
using Drollmark.Tournaments.Store;

namespace Drollmark.Tournaments.Api;

/// <summary>
/// The page behind a claim address, served only to this machine: it shows the prize, and sending it marks the prize as delivered. The
/// code in the address is the only thing that opens it.
/// </summary>
internal static class ClaimPage
{
    private static readonly Dictionary<string, string> Guarded = new()
    {
        ["Content-Security-Policy"] = "default-src 'none'; style-src 'unsafe-inline'; form-action 'self'; frame-ancestors 'none'",
        ["X-Content-Type-Options"] = "nosniff",
        ["Referrer-Policy"] = "no-referrer",
        ["Cache-Control"] = "no-store",
    };

    /// <summary>GET or POST /claim/{code}.</summary>
    public static Reply Serve(Call call, bool send)
    {
        if (!call.IsFromThisMachine)
            return Page(404, "Not here", "<p>Claim pages are shown only on the machine that runs the service.</p>");
        if (call.Service.Awards.ByCode(call.Path[1]) is not { } award)
            return Page(404, "Unknown claim", "<p>This claim page is not known. It may have been replaced by a newer claim.</p>");
        if (send && award.Status != Award.Fulfilled)
        {
            call.Service.Awards.Fulfil(award);
            award = award with { Status = Award.Fulfilled };
        }

        var prize = $"<h1>{Html(award.Bundle.Title)}</h1><p>{Html(award.Bundle.Description)}</p>";
        return award.Status == Award.Fulfilled
            ? Page(200, "On its way", prize + "<p>Your prize is on its way.</p>")
            : Page(200, "Claim your prize", prize + """<form method="post"><button type="submit">Send it to me</button></form>""");
    }

    private static string Html(string text) => HtmlEncoder.Default.Encode(text);

    private static Reply Page(int status, string title, string body) => new(status)
    {
        Raw = Encoding.UTF8.GetBytes(
            $"""<!DOCTYPE html><html lang="en"><head><meta charset="utf-8"><title>{Html(title)}</title></head><body>{body}</body></html>"""),
        ContentType = "text/html; charset=utf-8",
        Headers = Guarded,
    };
}
