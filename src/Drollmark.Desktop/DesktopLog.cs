using System.Globalization;

namespace Drollmark.Desktop;

/// <summary>Writes the log to the console and to a file in the data folder.</summary>
internal sealed class DesktopLog(string dataFolder) : IDisposable
{
    private readonly BoundedLogFile file = new(Path.Combine(dataFolder, "drollmark.log"));

    public void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}");
        Console.WriteLine(line);
        file.Append(line);
    }

    public void Dispose() => file.Dispose();
}
