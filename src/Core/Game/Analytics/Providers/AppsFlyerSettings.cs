namespace Brantol.Analytics;

/// <summary>What identifies the game to the attribution service.</summary>
public sealed class AppsFlyerSettings
{
    public string AndroidId { get; init; } = "";
    public string AppKey { get; init; } = "";
    public string AppleId { get; init; } = "";
}
