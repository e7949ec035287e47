/*
 * Writes log entries as UTF-8 text, each stamped with the UTC time and level. Log filters and
 * formats, WriteCrash takes an unhandled exception directly, and both end in Write, which holds
 * the lock so that entries from different threads do not mix. After disposal or a failed write the
 * file is null and later entries skip it.
 */
using System.Text;
using System.Threading;
using Microsoft.Extensions.Logging;

namespace Brantol.Desktop;

/// <summary>This run's log in the data folder, beside the last run's. Errors also go to the terminal.</summary>
internal sealed class LogFile : ILogger, IDisposable
{
    // An error on every frame must not fill the disk.
    private const long LongestLog = 8 << 20;

    private readonly Lock _lock = new();
    private FileStream? _file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "Kestrafen.log");
        if (File.Exists(path)) File.Move(path, Path.Combine(folder, "Kestrafen.previous.log"), overwrite: true);
        // The old log must be moved first, as Create empties an existing file. Without a buffer,
        // each entry leaves the process at once and outlives a crash.
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;

        var text = exception is null ? formatter(state, exception) : $"{formatter(state, exception)}\n{exception}";
        if (logLevel >= LogLevel.Error) Console.Error.WriteLine(text);
        Write(logLevel, text);
    }

    public void WriteCrash(object exception) => Write(LogLevel.Critical, $"{exception}");

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(LogLevel level, string text)
    {
        lock (_lock)
        {
            // Also false for null. The length is checked before writing, so the last entry may run
            // past the limit.
            if (_file is not { Position: < LongestLog }) return;

            try
            {
                _file.Write(Encoding.UTF8.GetBytes($"{DateTime.UtcNow:O} {level}: {text}\n"));
            }
            catch (IOException exception)
            {
                Console.Error.WriteLine($"The log ends here: {exception.Message}");
                // Takes the lock a second time, which works because Lock lets its holder enter
                // again.
                Dispose();
            }
        }
    }
}
