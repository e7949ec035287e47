using brantol.json;
using Brantol.Core.Server;

namespace Brantol.Core;

/// <summary>Chooses the local copy of the game-data bundle, and keeps the last download for the next start.</summary>
public sealed class GameDataBundleCache(IJsonSystem json, ISecuritySigner signer)
{
    private const string NameKey = "gdbn";
    private const string CrcKey = "gdc";
    private const string ContentKey = "gdf";

    /// <summary>Where the catalog holds the text of a bundle that ships with the game.</summary>
    public static string PackagedPath(string bundleName, string crc) => $"data_bundles/{bundleName}-{crc}";

    /// <summary>Whether a text from the server can go into a path or an address without leading elsewhere.</summary>
    public static bool IsPlainName(string? text) =>
        !string.IsNullOrEmpty(text) && !text.ContainsAny('/', '\\') && !text.Contains("..");

    public bool TryUse(object target, string bundleName, string crc)
    {
        if (FindPackaged(bundleName, crc) is { } packaged && signer.Md5(packaged) == crc)
        {
            Log.Info($"Using GameData from file cache! {bundleName}");
            return Set(target, packaged);
        }

        if (Preferences.GetString(NameKey) != bundleName || Preferences.GetString(CrcKey) != crc) return false;

        var cached = Preferences.GetString(ContentKey);
        var digest = signer.Md5(cached);
        if (digest != crc)
        {
            Log.Info($"GameData cache file wrong CRC. Local={digest} Remote={crc} Requesting a new file.");
            return false;
        }

        Log.Info($"Using GameData from cache! {bundleName}");
        return Set(target, cached);
    }

    public bool UseAndSave(object target, string bundleName, string content)
    {
        if (!Set(target, content)) return false;

        Preferences.SetString(NameKey, bundleName);
        Preferences.SetString(CrcKey, signer.Md5(content));
        Preferences.SetString(ContentKey, content);
        Log.Info($"New game data used and saved for next boot ups {bundleName}");
        return true;
    }

    private static string? FindPackaged(string bundleName, string crc) =>
        IsPlainName(bundleName) && IsPlainName(crc) ? Catalog.Find<string>(PackagedPath(bundleName, crc)) : null;

    private bool Set(object target, string content)
    {
        try
        {
            json.PopulateObject(content, target);
            return true;
        }
        catch (Exception exception)
        {
            // Converters and setters raise more than JSON errors, and any of them means an unusable text.
            Log.Error($"UNABLE TO DESERIALIZE GAME STATIC DATA CONTENT. FORCING RELOAD. {exception}");
            return false;
        }
    }
}
