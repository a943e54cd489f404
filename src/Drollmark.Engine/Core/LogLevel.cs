/*
 * Grades a line for the host's log callback, mildest first.
 */
namespace Drollmark.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
