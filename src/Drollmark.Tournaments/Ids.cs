namespace Drollmark.Tournaments;

/// <summary>What the ids that the service gives look like, so that anything else is refused before it is looked up.</summary>
internal static class Ids
{
    public const int Longest = 64;

    /// <summary>Lower-case letters, digits and dashes, 1 to 64 of them.</summary>
    public static bool IsId(string? text) =>
        text is { Length: > 0 and <= Longest } && text.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-');

    /// <summary>Lower-case hexadecimal of the given length.</summary>
    public static bool IsToken(string? text, int length) =>
        text is not null && text.Length == length && text.All(c => c is (>= 'a' and <= 'f') or (>= '0' and <= '9'));
}
