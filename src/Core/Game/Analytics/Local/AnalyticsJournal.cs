using System.Text;
using Newtonsoft.Json;

namespace Brantol.Analytics;

/// <summary>The file in the data folder where analytics end, one JSON line each. When it is full, its older half goes.</summary>
public sealed class AnalyticsJournal
{
    public const string Path = "Analytics/events.jsonl";
    public const int MaxBytes = 256 * 1024;

    private bool _isBroken;

    /// <summary>Makes the stand-ins behave like services that cannot be reached.</summary>
    public bool IsOffline { get; set; }

    public void Write(string service, string name, object? data = null)
    {
        if (IsOffline || _isBroken) return;

        try
        {
            var line = JsonConvert.SerializeObject(new { time = App.UtcNow, service, name, data });
            App.Data.Append(Path, Encoding.UTF8.GetBytes(line + '\n'));
            if (App.Data.Length(Path) > MaxBytes) DropOlderHalf();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Analytics are never worth disturbing the game for, nor worth a warning at every event.
            _isBroken = true;
            Log.Warning($"#Analytics# No more events are recorded in this run: {exception.Message}");
        }
    }

    private static void DropOlderHalf()
    {
        var newer = App.Data.Read(Path).AsSpan()[^(MaxBytes / 2)..];
        App.Data.Write(Path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
