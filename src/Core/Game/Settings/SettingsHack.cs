using Brantol.Analytics;

namespace Brantol.Core;

/// <summary>Lets a scene replace the analytics settings in debug builds.</summary>
public sealed class SettingsHack : Component
{
    public AnalyticsSettings? AnalyticsSettings { get; init; }
}
