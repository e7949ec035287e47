using System.Globalization;
using Brantol.Engine.Rendering;
using Newtonsoft.Json;

namespace Brantol.Core;

/// <summary>A named value by which the server tunes the client. It travels as text and is converted on reading.</summary>
public sealed class GameVariableModel
{
    // The hours of the day, as the server writes them: a 12-hour reading would turn 12:30 into 00:30 and refuse 13:00.
    private const string DatePattern = "yyyy-MM-dd HH:mm";

    [JsonProperty("name")] public string Name = null!;
    [JsonProperty("type")] public string Type = null!;

    /// <summary>For an image, its path in the storage bucket.</summary>
    [JsonProperty("value")] public string Value = null!;

    private Sprite? _image;

    public void SetFinalImage(Sprite image) => _image = image;

    public string GetAsString(string fallback) => Is(GameVariableType.TYPE_STRING, "string") ? Value : fallback;

    public long GetAsLong(long fallback)
    {
        if (!Is(GameVariableType.TYPE_LONG, "int")) return fallback;

        return long.TryParse(Value, CultureInfo.InvariantCulture, out var value) ? value : Unparsable(fallback);
    }

    public double GetAsDouble(double fallback)
    {
        if (!Is(GameVariableType.TYPE_FLOAT, "double")) return fallback;

        return double.TryParse(Value, CultureInfo.InvariantCulture, out var value) ? value : Unparsable(fallback);
    }

    public DateTime GetAsDateTime(DateTime fallback)
    {
        if (!Is(GameVariableType.TYPE_DATETIME, "DateTime")) return fallback;

        return DateTime.TryParseExact(Value, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value)
            ? value
            : Unparsable(fallback);
    }

    public Sprite? GetAsSprite(Sprite? fallback)
    {
        if (!Is(GameVariableType.TYPE_IMAGE, "sprite")) return fallback;

        if (_image is null) Log.Error($"Unable to download image for {Name}, returning provided default value.");
        return _image ?? fallback;
    }

    private bool Is(string type, string readAs)
    {
        if (Type == type) return true;

        Log.Error($"Trying to read {Name} as an {readAs} variable, it's of type {Type}. Returning default value");
        return false;
    }

    private T Unparsable<T>(T fallback)
    {
        Log.Error($"Unable to parse server value for {Name}, returning provided default value.");
        return fallback;
    }
}
