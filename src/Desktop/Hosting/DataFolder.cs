using System.Diagnostics.CodeAnalysis;

namespace Brantol.Desktop;

/// <summary>The player's folder, held against other copies of the game. Even a killed process lets go of it.</summary>
internal sealed class DataFolder(string location, FileStream claim) : IDisposable
{
    // What opening a file that another process holds comes to on Windows, Linux and macOS.
    private static readonly int[] HeldCodes = [unchecked((int)0x80070020), 11, 35];

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kestrafen");

    public string Location => location;

    public static bool TryClaim(string location, [NotNullWhen(true)] out DataFolder? folder, out string problem)
    {
        (folder, problem) = (null, "");
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(location);
            claim = new FileStream(Path.Combine(location, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file can be opened in a folder that takes no new files, and every save is a new file.
            File.Create(Path.Combine(location, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
            folder = new DataFolder(location, claim);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            claim?.Dispose();
            problem = HeldCodes.Contains(exception.HResult)
                ? $"Kestrafen is already running with the data folder {location}. Close it, or choose another folder with --data."
                : $"Kestrafen cannot write to the data folder {location}; choose another with --data. {exception.Message}";
            return false;
        }
    }

    public void Dispose() => claim.Dispose();
}
