using System.Net.Http;
using Brantol.Engine.Audio;
using Microsoft.Extensions.Logging;

namespace Brantol.Desktop;

/// <summary>What a player's machine gives the engine.</summary>
internal static class DesktopHost
{
    private const string ServerSetting = "Client:ServerAddress";

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    public static Host Create(string dataFolder, ILogger logger, IAudioOutput? audio, Uri server, HttpMessageHandler? network)
    {
        var host = new Host
        {
            Data = new FolderStorage(dataFolder),
            Logger = logger,
            Audio = audio,
            HttpHandler = network,
            IsDebugBuild = IsDebugBuild,
            OpenAddress = OpenInBrowser,
        };
        host.Settings[ServerSetting] = server.AbsoluteUri;
        return host;
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            var start = new System.Diagnostics.ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true };
            System.Diagnostics.Process.Start(start)?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"No browser would open {address}: {exception.Message}");
        }
    }
}
