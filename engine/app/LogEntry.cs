/*
 * Carries one message and its level from Log to LogSink.
 */
namespace Tazzle.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message);
