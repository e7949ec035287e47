using System.Text.Json;

namespace Brantol.Engine;

/// <summary>The file behind <see cref="Preferences"/>. It holds the player's id, so it is kept twice.</summary>
internal sealed class PreferenceFile : IFrameSystem, IDisposable
{
    private static readonly string[] Copies = ["preferences.json", "preferences.backup.json"];

    private readonly Dictionary<string, string> _values;
    private bool _changed;

    public PreferenceFile() => _values = Copies.Select(Read).FirstOrDefault(values => values is not null) ?? [];

    public FramePhase Phase => FramePhase.Output;

    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (value == this[key]) return;

            if (value is null) _values.Remove(key);
            else _values[key] = value;
            _changed = true;
        }
    }

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    public void Update()
    {
        if (!_changed) return;

        _changed = false;
        var bytes = JsonSerializer.SerializeToUtf8Bytes(_values);
        try
        {
            foreach (var copy in Copies) App.Data.Write(copy, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    public void Dispose() => Update();

    private Dictionary<string, string>? Read(string path)
    {
        if (!App.Data.Exists(path)) return null;

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(App.Data.Read(path)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Warning($"{path} is damaged and has been set aside.");
            App.Data.Move(path, path + ".damaged");
            _changed = true;
            return null;
        }
    }
}
