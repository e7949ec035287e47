/*
 * Maps slash-separated paths onto files below one root folder, without caching anything. Each
 * operation sends its paths through Resolve, which refuses those that land outside the root, and
 * those that create files go through Prepare, which also makes missing parent folders.
 */
namespace Brantol.Engine;

/// <summary>Storage in a folder on disk.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    public string Location { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    public bool Exists(string path) => File.Exists(Resolve(path));

    public long Length(string path) => new FileInfo(Resolve(path)).Length;

    public byte[] Read(string path) => File.ReadAllBytes(Resolve(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Prepare(path);
        // A write cut short spoils only this neighbouring file, since the target changes in the
        // move alone.
        var temporary = file + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, file, overwrite: true);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(Prepare(path), bytes);

    public void Move(string from, string to) => File.Move(Resolve(from), Prepare(to), overwrite: true);

    public void Delete(string path)
    {
        if (Exists(path)) File.Delete(Resolve(path));
    }

    public IReadOnlyList<string> List(string folder)
    {
        var directory = Resolve(folder);
        if (!Directory.Exists(directory)) return [];

        // Paths are relative to the root, not to the folder asked for, so they can go straight
        // back into Read.
        return
        [
            .. Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Location, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    private string Prepare(string path)
    {
        var file = Resolve(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    private string Resolve(string path)
    {
        var full = Path.GetFullPath(Path.Join(Location, path));
        // The separator keeps out siblings that share the prefix: under /data/save, /data/save2/x
        // fails.
        var inside = full == Location || full.StartsWith(Location + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside ? full : throw new IOException($"The path \"{path}\" leads out of {Location}.");
    }
}
