namespace Brantol.Engine.Rendering;

/// <summary>A picture, by name. The host draws <c>icons/NAME.svg</c> for it.</summary>
public record Sprite(string Name)
{
    /// <summary>A PNG file's bytes, for a picture that did not ship with the game.</summary>
    public byte[]? Png { get; init; }

    /// <summary>Set when it is what a camera sees.</summary>
    public CameraPicture? Picture { get; init; }

    private static Dictionary<string, Func<string>> Drawings => Runtime.Local<Index>().Drawings;

    /// <summary>The picture of that name, shipped in any sub-folder or defined in code, or null.</summary>
    public static Sprite? Find(string? name) => name is not null && Drawings.ContainsKey(name) ? new Sprite(name) : null;

    /// <summary>Adds a picture whose SVG text is written when it is first drawn.</summary>
    public static void Define(string name, Func<string> writeSvg) => Drawings[name] = writeSvg;

    /// <summary>The SVG text of the picture of that name, or null.</summary>
    public static string? SvgOf(string name) => Drawings.GetValueOrDefault(name)?.Invoke();

    private sealed class Index
    {
        public readonly Dictionary<string, Func<string>> Drawings = App.Content.List("icons")
            .Where(file => file.EndsWith(".svg", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), Reader, StringComparer.OrdinalIgnoreCase);

        private static Func<string> Reader(string file) => () => App.Content.ReadText(file);
    }
}
