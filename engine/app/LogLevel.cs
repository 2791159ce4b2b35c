/*
 * Grades log lines; Log.Exception writes its text as Error.
 */
namespace Tazzle.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
