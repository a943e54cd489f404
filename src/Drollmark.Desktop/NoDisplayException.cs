/*
 * Carries why no window opened to DesktopGame.Run, which prints it and returns 1.
 */
namespace Drollmark.Desktop;

public sealed class NoDisplayException(string? reason) : Exception($"No window could be opened: {reason}");
