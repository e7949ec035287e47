namespace Brantol.Engine;

/// <summary>
/// What is behind <see cref="Preferences"/>. Long values are filed apart, so that a flag does not rewrite them.
/// </summary>
internal sealed class PreferenceStore : IFrameSystem, IDisposable
{
    private const int LongestShortValue = 16 * 1024;

    private readonly PreferenceFile _short = new("preferences");
    private readonly PreferenceFile _long = new("preferences.long");

    public FramePhase Phase => FramePhase.Output;

    public string? this[string key]
    {
        get => _short[key] ?? _long[key];
        set => (_short[key], _long[key]) = value?.Length > LongestShortValue ? (default(string), value) : (value, null);
    }

    public void Clear()
    {
        _short.Clear();
        _long.Clear();
    }

    public void Update()
    {
        _long.Flush();
        _short.Flush();
    }

    public void Dispose() => Update();
}
