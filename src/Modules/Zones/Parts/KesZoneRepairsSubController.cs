using Brantol.Kes.Modules.Stats;
using Brantol.Kes.Modules.Zones.Secondary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Breaks a zone with use, and repairs it.</summary>
public sealed class KesZoneRepairsSubController(
    KesZoneController zone, IZoneBreakLockService breakLock, IGlobalStatsService globalStats)
{
    public const string ZONE_BROKEN_EVENT = "ZONE_BROKEN";
    public const string ZONE_REPAIRED_EVENT = "ZONE_REPAIRED";
    public const string REPAIR_EFFECT = "REPAIR";

    private bool CanBreak => zone.Model.GetBreakProbability() != 0;

    /// <summary>Ignores the lock. A zone that cannot break ends up working.</summary>
    public void SetAsBroken()
    {
        if (!CanBreak)
        {
            Repair();
        }
        else if (!zone.Model.Broken)
        {
            zone.Model.Broken = true;
            zone.View.SetAsBroken();
            zone.SendEvent(ZONE_BROKEN_EVENT);
        }
    }

    public void Repair()
    {
        if (!zone.Model.Broken) return;

        zone.Model.Broken = false;
        zone.View.SetAsRepaired();
        zone.SendEvent(ZONE_REPAIRED_EVENT);
    }

    /// <summary>Draws for a breakdown, with a fraction taken off its chance. True when the zone is broken afterwards.</summary>
    public bool CheckIfBrokenAfterUse(float probabilityBonus)
    {
        if (!CanBreak) return false;
        if (zone.Model.Broken) return true;

        var breaks = breakLock.CanBreakZone()
            && CheckBreakChance(Maths.Clamp01(zone.Model.GetBreakProbability() - probabilityBonus))
            && CheckBreakChance(1 - globalStats.GetGlobalEffectBonus(REPAIR_EFFECT) / 100);

        if (breaks) SetAsBroken();
        return breaks;
    }

    private static bool CheckBreakChance(float probability) => probability > 0 && Rng.Value <= probability;

    public sealed class Factory : Factory<KesZoneController, KesZoneRepairsSubController>;
}
