/*
 * Passes each message, with its level, to the current application's host, so a call throws on a
 * thread where no application runs.
 */
namespace Drollmark.Engine;

public static class Log
{
    public static void Info(string message) => App.Current.Host.Log(LogLevel.Info, message);

    public static void Warning(string message) => App.Current.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => App.Current.Host.Log(LogLevel.Error, message);

    public static void Exception(Exception exception, SceneObject? where = null) =>
        Error(where is null ? exception.ToString() : $"{where.Path}: {exception}");
}
