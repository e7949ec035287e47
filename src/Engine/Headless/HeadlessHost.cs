using System.Globalization;

namespace Brantol.Engine.Headless;

/// <summary>
/// Runs a game without a window, as fast as it can and the same way every time. An error that is logged and was
/// not expected is thrown from the next step, or from <see cref="Dispose"/>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private const int KeptEntries = 2000;

    private readonly Func<Host, Host>? _configure;
    private readonly int _seed;
    private readonly bool _ownsDataFolder;
    private readonly Queue<LogEntry> _entries = new();
    private readonly List<LogEntry> _unexpected = [];
    private readonly List<string> _expected = [];

    /// <param name="configure">Changes what the runtime is given.</param>
    /// <param name="dataFolder">Without one, a temporary folder is used and deleted afterwards.</param>
    /// <param name="seed">Seeds <see cref="Rng"/>.</param>
    /// <param name="clock">A clock shared with something else, such as a server.</param>
    public HeadlessHost(Func<Host, Host>? configure = null, string? dataFolder = null, int seed = 1, ManualClock? clock = null)
    {
        _configure = configure;
        _seed = seed;
        _ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("kestrafen-").FullName;
        Clock = clock ?? new ManualClock();
        Runtime = CreateRuntime();
    }

    /// <summary>For <c>configure</c>: content is read from the data folder, so that a test can write what it then reads.</summary>
    public static Func<Host, Host> ContentInDataFolder { get; } = static host => host with { Content = host.Data };

    public Runtime Runtime { get; private set; }
    public ManualClock Clock { get; }
    public string DataFolder { get; }
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>The latest log entries, the quiet ones included.</summary>
    public IReadOnlyCollection<LogEntry> Entries => _entries;

    /// <summary>The top of the active scene, for a test to build under.</summary>
    public Node Root => Scenes.Active.Root;

    /// <summary>Lets errors that contain this text pass, whether they were logged since the last step or come later.</summary>
    public void ExpectError(string text)
    {
        _expected.Add(text);
        _unexpected.RemoveAll(IsExpected);
    }

    public bool HasLogged(string text) => _entries.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Step(int frames = 1)
    {
        Runtime.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            Http.Settle();
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Step(FrameTime);
            ThrowOnErrors();
        }
    }

    public void Advance(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Steps until a condition holds, and throws when it still does not after that much game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        Runtime.MakeCurrent();
        for (var frames = (long)(withinSeconds / FrameTime); !condition(); frames--)
        {
            if (frames < 0) throw new TimeoutException($"Still false after {withinSeconds} s: {description}");

            Step();
        }
    }

    /// <summary>Quits, lets time pass, and makes a new and empty runtime on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Quit();
        ThrowOnErrors();
        Clock.Advance(away);
        Runtime = CreateRuntime();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (_ownsDataFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        ThrowOnErrors();
    }

    private Runtime CreateRuntime()
    {
        var host = new Host
        {
            Data = new FolderStorage(DataFolder),
            Clock = Clock,
            Draws = false,
            Random = new Random(_seed),
            Device = new Device { Culture = CultureInfo.GetCultureInfo("en-US") },
        };
        var runtime = new Runtime(_configure?.Invoke(host) ?? host);
        Log.Written += Record;
        return runtime;
    }

    private void Record(LogEntry entry)
    {
        if (_entries.Count == KeptEntries) _entries.Dequeue();
        _entries.Enqueue(entry);
        if (entry.IsError && !IsExpected(entry)) _unexpected.Add(entry);
    }

    private bool IsExpected(LogEntry entry) => _expected.Exists(text => entry.Message.Contains(text, StringComparison.Ordinal));

    private void ThrowOnErrors()
    {
        if (_unexpected.Count == 0) return;

        var report = string.Join('\n', _unexpected.Distinct().Take(10));
        _unexpected.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{report}");
    }
}
