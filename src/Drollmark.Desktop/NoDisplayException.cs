namespace Drollmark.Desktop;

internal sealed class NoDisplayException(string? reason) : Exception($"No window could be opened: {reason}");
