/*
 * Pairs a log message with its level and exception; Error and anything ranked above it, such as
 * Critical, count as errors.
 */
using Microsoft.Extensions.Logging;

namespace Brantol.Engine;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null, bool IsQuiet = false)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}
