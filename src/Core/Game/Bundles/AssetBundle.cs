using System.IO.Compression;
using System.Text;
using Brantol.Assets;
using Brantol.Engine.Rendering;

namespace Brantol.Bundles;

/// <summary>
/// Downloaded assets, packed as a ZIP archive and named by their paths without the extension. A ".png" is a sprite, and a
/// folder of them an atlas. A ".asset" holds the path of a built-in asset, since blueprints are code. The rest are texts.
/// </summary>
public sealed class AssetBundle
{
    private readonly OrderedDictionary<string, object> _assets = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">The bytes are not a bundle.</exception>
    public AssetBundle(byte[] bytes)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes));
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            var name = Path.ChangeExtension(entry.FullName, null);
            if (Decode(entry, name) is not { } asset) continue;

            _assets.TryAdd(name, asset);
            if (asset is Sprite && name.Split('/') is [var folder, _])
            {
                _assets.TryAdd(folder, new SpriteAtlas(sprite => Load<Sprite>($"{folder}/{sprite}")));
            }
        }
    }

    public string[] AssetNames => [.. _assets.Keys];

    public T? Load<T>(string name) where T : class => _assets.GetValueOrDefault(name) as T;

    public T[] LoadAll<T>() => [.. _assets.Values.OfType<T>()];

    /// <summary>Lets go of the assets. Those already taken live for as long as they are used.</summary>
    public void Unload() => _assets.Clear();

    private static object? Decode(ZipArchiveEntry entry, string name)
    {
        using var content = new MemoryStream();
        using (var packed = entry.Open()) packed.CopyTo(content);

        return Path.GetExtension(entry.Name) switch
        {
            ".png" => new Sprite(name) { Png = content.ToArray() },
            ".asset" => Catalog.Find<object>(Encoding.UTF8.GetString(content.ToArray()).Trim()),
            _ => Encoding.UTF8.GetString(content.ToArray()),
        };
    }
}
