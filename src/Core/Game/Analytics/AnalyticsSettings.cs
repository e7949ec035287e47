namespace Brantol.Analytics;

/// <summary>Says whether analytics are sent: always in a release build, in a debug build only on request.</summary>
public sealed class AnalyticsSettings
{
    public bool AnalyticsInDevelopmentEnabled { get; init; }

    public bool areAnalyticsEnabled => !App.IsDebugBuild || AnalyticsInDevelopmentEnabled;
}
