/*
 * Gives the web server's logging a way into the service's own log callback: the loggers it creates
 * share that callback, drop whatever is below Error, and ignore category and scope.
 */
using Microsoft.Extensions.Logging;

namespace Drollmark.Tournaments.Hosting;

/// <summary>Passes on the web server's own errors; its lower levels would tell of every connection.</summary>
internal sealed class ServiceLogProvider(ServiceLog log) : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new Logger(log);

    public void Dispose()
    {
    }

    private sealed class Logger(ServiceLog log) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            // The level is checked again because a caller may log without asking IsEnabled. Only
            // the exception's message is added, without its stack trace.
            if (IsEnabled(logLevel))
                log(ServiceLogLevel.Error, $"Tournaments: {formatter(state, exception)}{(exception is null ? "" : " " + exception.Message)}");
        }
    }
}
