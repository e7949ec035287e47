using System.Text;

namespace Brantol.Engine;

/// <summary>A tree of files, addressed by paths with forward slashes that cannot lead out of it.</summary>
public interface IStorage
{
    /// <summary>Where the files are, for messages.</summary>
    string Location { get; }

    bool Exists(string path);

    long Length(string path);

    byte[] Read(string path);

    /// <summary>Replaces the file as a whole: an interruption leaves either the old bytes or the new.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    void Append(string path, ReadOnlySpan<byte> bytes);

    void Move(string from, string to);

    void Delete(string path);

    /// <summary>The paths of all files at any depth under a folder, sorted.</summary>
    IReadOnlyList<string> List(string folder);

    string ReadText(string path) => Encoding.UTF8.GetString(Read(path));

    void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));
}
