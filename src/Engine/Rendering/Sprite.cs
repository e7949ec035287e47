namespace Brantol.Engine.Rendering;

/// <summary>A picture, by name. The host draws <c>icons/NAME.svg</c> for it.</summary>
public record Sprite(string Name)
{
    /// <summary>A PNG file's bytes, for a picture that did not ship with the game.</summary>
    public byte[]? Png { get; init; }

    /// <summary>Set when it is what a camera sees.</summary>
    public CameraPicture? Picture { get; init; }

    /// <summary>The shipped picture of that name, in any sub-folder, or null.</summary>
    public static Sprite? Find(string? name) => FileOf(name) is null ? null : new Sprite(name!);

    /// <summary>The path of a shipped picture in the content, or null.</summary>
    public static string? FileOf(string? name) => name is null ? null : Runtime.Local<Index>().Files.GetValueOrDefault(name);

    private sealed class Index
    {
        public readonly Dictionary<string, string> Files = App.Content.List("icons")
            .Where(file => file.EndsWith(".svg", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), StringComparer.OrdinalIgnoreCase);
    }
}
