/*
 * Passes Write and Append to a callback as a path and an action, so the bytes reach the inner
 * storage only if the callback runs that action, while the other calls go straight through.
 */
namespace Brantol.Workbench;

/// <summary>Storage that hands each write to someone else, who may watch it, or fail it.</summary>
internal sealed class WatchedStorage(IStorage inner, Action<string, Action> onWrite) : IStorage
{
    public string Location => inner.Location;

    public bool Exists(string path) => inner.Exists(path);

    public long Length(string path) => inner.Length(path);

    public byte[] Read(string path) => inner.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // A lambda cannot capture a span, so the bytes are copied first.
        var copy = bytes.ToArray();
        onWrite(path, () => inner.Write(path, copy));
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        onWrite(path, () => inner.Append(path, copy));
    }

    public void Move(string from, string to) => inner.Move(from, to);

    public void Delete(string path) => inner.Delete(path);

    public IReadOnlyList<string> List(string folder) => inner.List(folder);
}
