/*
 * Keeps string values in memory and mirrors them as JSON to two copies in App.Data. The
 * constructor loads the first copy that can be read, the indexer and Clear only mark changes, and
 * Flush writes both copies.
 */
using System.Text.Json;

namespace Brantol.Engine;

/// <summary>A file of preferences. It may hold the player's id, so it is kept twice.</summary>
internal sealed class PreferenceFile
{
    private readonly string[] _copies;
    private readonly Dictionary<string, string> _values;
    private bool _changed;

    public PreferenceFile(string name)
    {
        _copies = [$"{name}.json", $"{name}.backup.json"];
        // Select is lazy, so the backup is opened only when the main copy is missing or damaged;
        // with neither, the values start empty.
        _values = _copies.Select(Read).FirstOrDefault(values => values is not null) ?? [];
    }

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

    public void Flush()
    {
        if (!_changed) return;

        // Cleared before writing, so a failed write is logged once and tried again only after
        // another change.
        _changed = false;
        var bytes = JsonSerializer.SerializeToUtf8Bytes(_values);
        try
        {
            foreach (var copy in _copies) App.Data.Write(copy, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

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
            // Makes the next Flush write both copies anew from what was loaded.
            _changed = true;
            return null;
        }
    }
}
