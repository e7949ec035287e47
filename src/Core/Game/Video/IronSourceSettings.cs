namespace Brantol.Core.Video;

/// <summary>The app's keys with the ad-mediation service.</summary>
public sealed class IronSourceSettings
{
    public string AndroidGameId { get; init; } = "";
    public string IosGameId { get; init; } = "";

    public string gameId => OperatingSystem.IsAndroid() ? AndroidGameId : IosGameId;
}
