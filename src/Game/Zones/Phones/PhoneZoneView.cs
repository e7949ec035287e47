using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Zones;

/// <summary>A telephone desk in the scene, whose look changes only at threshold levels.</summary>
public sealed class PhoneZoneView : KesZoneView
{
    protected override IZoneLevelOverrideService CreateLevelOverrideService() => new PhoneZoneLevelOverrideService();
}
