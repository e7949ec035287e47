using Microsoft.Extensions.Configuration;

namespace Brantol.Engine;

/// <summary>The running application, as its host presents it.</summary>
public static class App
{
    public static IStorage Data => Runtime.Current.Host.Data;
    public static IStorage Content => Runtime.Current.Host.Content;
    public static IConfiguration Settings => Runtime.Current.Host.Settings;
    public static Device Device => Runtime.Current.Host.Device;
    public static string Version => Runtime.Current.Host.Version;
    public static bool IsDebugBuild => Runtime.Current.Host.IsDebugBuild;
    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Runtime.Current.Host.Clock.GetLocalNow().DateTime;
    public static TimeZoneInfo TimeZone => Runtime.Current.Host.Clock.LocalTimeZone;

    /// <summary>Opens a web page. Any other kind of address could start a program, so it is refused.</summary>
    public static void OpenAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Runtime.Current.Host.OpenAddress?.Invoke(uri);
        }
        else
        {
            Log.Warning($"Not opening \"{address}\": it is not a web address.");
        }
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
