using System.Text;

namespace Brantol.Kes.Content.StandIns;

/// <summary>The player's messages to support, one to a line in a file of the data folder.</summary>
internal static class SupportMessages
{
    public const string Path = "Support/messages.txt";

    public static string[] Read() => App.Data.Exists(Path)
        ? Encoding.UTF8.GetString(App.Data.Read(Path)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
        : [];

    public static void Add(string message) => App.Data.Append(Path, Encoding.UTF8.GetBytes(message + '\n'));
}
