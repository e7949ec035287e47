using Microsoft.Extensions.Logging;

namespace Brantol.Engine;

/// <summary>The platform's log.</summary>
public static class Log
{
    /// <summary>Hears every entry, the quiet ones too, whether or not the log is enabled.</summary>
    public static event Action<LogEntry> Written
    {
        add => Runtime.Local<State>().Listeners += value;
        remove => Runtime.Local<State>().Listeners -= value;
    }

    public static bool Enabled
    {
        get => Runtime.Local<State>().Enabled;
        set => Runtime.Local<State>().Enabled = value;
    }

    /// <summary>False when a quiet entry would go nowhere, so that its text need not be built.</summary>
    public static bool HasListeners => Runtime.HasCurrent && Runtime.Local<State>().Listeners is not null;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.Message, exception));

    /// <summary>Tells only the listeners, which is to say tests and tools; a player's log stays clean.</summary>
    public static void Quiet(LogLevel level, string message, Exception? exception = null)
    {
        if (HasListeners) Write(new LogEntry(level, message, exception, IsQuiet: true));
    }

    private static void Write(LogEntry entry)
    {
        var state = Runtime.Local<State>();
        if (state.Enabled && !entry.IsQuiet)
        {
            Runtime.Current.Host.Logger.Log(entry.Level, entry.Exception, "{Message}", entry.Message);
        }

        state.Listeners?.Invoke(entry);
    }

    private sealed class State
    {
        public bool Enabled = true;
        public Action<LogEntry>? Listeners;
    }
}
