namespace Drollmark.Game.Services;

public interface ICrashReportKit
{
    void SetUncaughtExceptionsFatal(bool fatal);

    /// <summary>A fact to go with the next report; null clears it.</summary>
    void SetMetadata(string key, string? value);
}
