namespace Drollmark.Game.Services;

/// <summary>Writes each change of the metadata to the journal as it happens, so that it is there after a crash.</summary>
internal sealed class LocalCrashReports : ICrashReportKit
{
    private const string Kit = "crash-reports";

    public void SetUncaughtExceptionsFatal(bool fatal) => ServiceJournal.Write(Kit, "uncaught-exceptions", ("fatal", fatal));

    public void SetMetadata(string key, string? value) => ServiceJournal.Write(Kit, "metadata", (key, value));
}
