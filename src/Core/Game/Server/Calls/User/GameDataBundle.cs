namespace Brantol.Core.Server.Calls;

/// <summary>Names the game data that the server wants the client to use.</summary>
public sealed class GameDataBundle
{
    public string bundleName = "";

    /// <summary>The MD5 of the bundle's text, in lower-case hexadecimal.</summary>
    public string crc = "";

    /// <summary>Whether both texts can go into a resource path and an address without leading somewhere else.</summary>
    public bool IsSafe() =>
        bundleName != "" && GameDataBundleCache.IsPlainName(bundleName) && GameDataBundleCache.IsPlainName(crc);
}
