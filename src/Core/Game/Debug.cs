/*
 * Sends log calls down two paths. Plain calls end in Quiet or QuietFormat, which ask
 * PlatformLog.HasListeners before they build the text, so an unheard call costs little;
 * LogException goes straight to PlatformLog.Quiet. The internal log calls skip that check and
 * write to the platform's log. An interpolated string passed to Log, LogWarning or LogError
 * becomes a QuietMessage, which makes the same check before its holes are evaluated. The alias
 * PlatformLog is needed because Log inside this class means its own methods.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using PlatformLog = Brantol.Engine.Log;

namespace Brantol;

/// <summary>
/// The game's logging facade. Its plain calls write nothing, though tests and tools can listen to them;
/// only the internal variants reach the platform's log.
/// </summary>
public static class Debug
{
    public static bool isDebugBuild => App.IsDebugBuild;

    /// <summary>
    /// The switch is the platform log's own, so it also affects code that logs without this class.
    /// </summary>
    public static void DisableLogs() => PlatformLog.Enabled = false;

    public static void EnableLogs() => PlatformLog.Enabled = true;

    public static void Log(object? message, object? sender = null) => Quiet(LogLevel.Information, message);

    /// <summary>
    /// The language prefers this overload for a non-constant interpolated string, and skips the
    /// holes when nobody listens: Log($"{Next()}") then does not call Next, so a hole must not do
    /// needed work.
    /// </summary>
    public static void Log(QuietMessage message, object? sender = null) => Quiet(LogLevel.Information, message.ToText());

    public static void LogWarning(object? message, object? sender = null) => Quiet(LogLevel.Warning, message);

    public static void LogWarning(QuietMessage message, object? sender = null) => Quiet(LogLevel.Warning, message.ToText());

    public static void LogError(object? message, object? sender = null) => Quiet(LogLevel.Error, message);

    public static void LogError(QuietMessage message, object? sender = null) => Quiet(LogLevel.Error, message.ToText());

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) =>
        QuietFormat(LogLevel.Information, format, args);

    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> args) =>
        QuietFormat(LogLevel.Warning, format, args);

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        QuietFormat(LogLevel.Error, format, args);

    public static void LogException(Exception exception, object? sender = null) =>
        PlatformLog.Quiet(LogLevel.Error, exception.Message, exception);

    /// <summary>
    /// A failed check is only logged, and the caller runs on. Without a message the condition's
    /// source text is used: Assert(count &gt; 0) logs "count &gt; 0". An interpolated message is
    /// built even when the condition holds, since the parameter is a string.
    /// </summary>
    public static void Assert(
        bool condition, [CallerArgumentExpression(nameof(condition))] string message = "", object? sender = null)
    {
        if (!condition) Quiet(LogLevel.Error, message);
    }

    public static void AssertFormat(bool condition, string format, params ReadOnlySpan<object?> args)
    {
        if (!condition) QuietFormat(LogLevel.Error, format, args);
    }

    public static void InternalLog(object? message, object? sender = null) => PlatformLog.Info($"{message}");

    public static void InternalLogWarning(object? message, object? sender = null) => PlatformLog.Warning($"{message}");

    public static void InternalLogError(object? message, object? sender = null) => PlatformLog.Error($"{message}");

    /// <summary>
    /// Here sender is the one format argument, not an ignored context: "hp {0}" with 5 gives "hp
    /// 5", and a {1} throws a FormatException.
    /// </summary>
    public static void InternalLogFormat(string format, object? sender = null) => PlatformLog.Info(Format(format, sender));

    public static void InternalLogWarningFormat(string format, object? sender = null) =>
        PlatformLog.Warning(Format(format, sender));

    public static void InternalLogErrorFormat(string format, object? sender = null) => PlatformLog.Error(Format(format, sender));

    public static void InternalLogException(Exception exception, object? sender = null) => PlatformLog.Exception(exception);

    // These only matter inside an editor, and there is none.
    public static void InternalLogAssert(bool condition, object? sender = null) { }

    public static void InternalLogAssertFormat(bool condition, string format, object? sender = null) { }

    public static void Break() { }

    public static void DrawRay(Vector3 start, Vector3 direction, Color color = default) { }

    public static void DrawLine(Vector3 a, Vector3 b, Color color = default, float distance = 0) { }

    /// <summary>Splits a text into pieces of a length; the last may be shorter.</summary>
    public static string[] Chop(string value, int length) => [.. value.Chunk(length).Select(piece => new string(piece))];

    private static string Format(string format, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    private static void Quiet(LogLevel level, object? message)
    {
        if (PlatformLog.HasListeners) PlatformLog.Quiet(level, $"{message}");
    }

    private static void QuietFormat(LogLevel level, string format, ReadOnlySpan<object?> args)
    {
        if (PlatformLog.HasListeners) PlatformLog.Quiet(level, Format(format, args));
    }

    /// <summary>An interpolated text that is only built when someone listens.</summary>
    [InterpolatedStringHandler]
    public ref struct QuietMessage
    {
        private DefaultInterpolatedStringHandler _text;

        public QuietMessage(int literalLength, int formattedCount, out bool isHeard)
        {
            // With isHeard false the appends are skipped and _text stays at its default, from
            // which ToText returns an empty text that Quiet drops.
            isHeard = PlatformLog.HasListeners;
            if (!isHeard) return;

            _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string value) => _text.AppendLiteral(value);

        /// <summary>
        /// A hole such as {hp,6:F1} arrives here with alignment 6 and format F1, and is written in
        /// the invariant culture.
        /// </summary>
        public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) =>
            _text.AppendFormatted(value, alignment, format);

        /// <summary>
        /// Hands the pooled buffer back, so it is called once per message.
        /// </summary>
        internal string ToText() => _text.ToStringAndClear();
    }
}
