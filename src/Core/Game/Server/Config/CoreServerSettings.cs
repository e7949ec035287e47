using Brantol.Security;

namespace Brantol.Core.Server;

/// <summary>Where the server is, how requests to it are signed, and the session of the user who is logged in.</summary>
public sealed class CoreServerSettings(string serverAddress)
{
    public enum eSelectedServer
    {
        local,
        development,
        production,
        localhost,
        localhostDebug,
    }

    private string? _decryptedServerHash;

    /// <summary>Each server's base address. One deployment stands for them all unless it is told otherwise.</summary>
    public Dictionary<eSelectedServer, string> serverList { get; } =
        Enum.GetValues<eSelectedServer>().ToDictionary(server => server, _ => Under(serverAddress, ""));

    public eSelectedServer SelectedServer { get; init; } = eSelectedServer.local;
    public eSelectedServer ProductionServer { get; init; } = eSelectedServer.production;
    public string S3URL { get; init; } = Under(serverAddress, "bucket/");
    public string GeoIpURL { get; init; } = Under(serverAddress, "geoip");
    public string EntryPoint { get; init; } = "index";
    public string EncipheredHash { private get; init; } = "";
    public string PassPhrase { private get; init; } = "";
    public bool isCoreDebug { get; init; }
    public string UserId { get; init; } = "FAKE-ID";
    public string session { get; set; } = "";

    /// <summary>Skips the sign-in at start-up. Only a debug build heeds it.</summary>
    public bool AvoidSocialLinking
    {
        get => field && App.IsDebugBuild;
        init;
    }

    public string serverURL => $"{serverList[App.IsDebugBuild ? SelectedServer : ProductionServer]}{EntryPoint}.php/";

    /// <summary>The signing hash, deciphered on first use.</summary>
    public string serverHash =>
        EncipheredHash.Length == 0 ? "" : _decryptedServerHash ??= StringCipher.Decrypt(EncipheredHash, PassPhrase);

    // Switches of the test tools, which no build of the game turns on.
    public bool ForceUserId => false;
    public bool ForceRegister => false;
    public bool forceLoadFromLogin => false;
    public bool ABTest_Participate_Test_Phase => false;
    public string ABTest_ForceTestName => "";

    public static CoreServerSettings FromAppSettings() =>
        new(App.Settings["Client:ServerAddress"] ?? throw new InvalidOperationException("Client:ServerAddress is not set."))
        {
            EncipheredHash = App.Settings["Client:EncipheredHash"] ?? "",
            PassPhrase = App.Settings["Client:PassPhrase"] ?? "",
        };

    public void ClearDecryptedData() => _decryptedServerHash = null;

    private static string Under(string address, string path) => $"{address.TrimEnd('/')}/{path}";
}
