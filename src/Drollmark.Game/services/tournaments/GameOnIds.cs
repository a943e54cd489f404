using System.Text.RegularExpressions;

namespace Drollmark.Game.Services;

/// <summary>What the client accepts from the service before it goes into an address, a picture's name or a popup.</summary>
public static partial class GameOnIds
{
    public const int kMostIdLength = 64;
    public const int kMostShownText = 160;

    /// <summary>Letters, digits, '-' and '_', 1 to 64 of them.</summary>
    public static bool IsValid(string? id) => id is { Length: > 0 and <= kMostIdLength } && IdForm().IsMatch(id);

    /// <summary>A checked id as one path segment.</summary>
    /// <exception cref="FormatException">The id is not one that the service may give.</exception>
    public static string Segment(string? id) =>
        IsValid(id) ? Uri.EscapeDataString(id!) : throw new FormatException("The service sent an id that is not one");

    /// <summary>Service text fit for a popup: no markup, no control characters, and short.</summary>
    public static string Shown(string? text)
    {
        var plain = Markup().Replace(text ?? "", "");
        plain = new string([.. plain.Where(character => !char.IsControl(character) && character is not ('<' or '>' or '{' or '}'))]).Trim();
        return plain.Length <= kMostShownText ? plain : plain[..(kMostShownText - 1)].TrimEnd() + "…";
    }

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex IdForm();

    [GeneratedRegex("<[^>]*>?")]
    private static partial Regex Markup();
}
