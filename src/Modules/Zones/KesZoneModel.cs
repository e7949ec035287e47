/*
 * Joins a zone's changing state to the per-level figures of its template. Most getters take the
 * level as an argument, so controllers can also ask about the next level or the highest one.
 * Energy, extra income and speed bonus clamp that level first, while build cost and worker
 * capacity pass it on as it is.
 */
using Brantol.Zones;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The live state of a studio zone, and what its balance record gives at each level.</summary>
public class KesZoneModel(string id, KesZoneStaticModel template) : ZoneModel(id, template)
{
    public override KesZoneStaticModel Template { get; } = template;

    /// <summary>
    /// Separate from the spawned workers: disposing a zone's workers despawns them but keeps this
    /// count.
    /// </summary>
    public int WorkersHiredCount { get; set; }
    public bool Broken { get; set; }

    public bool IsShow => Template.zoneType == "Show";

    public virtual double GetBuildMoneyCost(int level) => GetValueFromArray(Template.moneyCost, level);

    public virtual int GetEnergyConsumed(int level) => GetValueUpToMaxLevel(Template.energyConsumed, level);

    public virtual double GetExtraIncome(int level) => GetValueUpToMaxLevel(Template.extraIncome, level);

    public virtual float GetZoneJobDuration(int level) => GetJobDuration(level);

    public int GetEnergyGenerated(int level) => GetValueUpToMaxLevel(Template.energyGenerated, level);

    public int GetWorkersCapacity(int level) => GetValueFromArray(Template.maxWorkers, level);

    /// <summary>As a fraction.</summary>
    public float GetWorkerSpeedBonus(int level) => GetValueUpToMaxLevel(Template.workerSpeedBonus, level) / 100;

    /// <summary>
    /// Prices the next worker: with 2 hired it asks for 3, which is entry 2 of workerCost.
    /// </summary>
    public double GetWorkerHireCost() =>
        Level == NOT_BUILT_LEVEL ? 0 : GetValueFromArray(Template.workerCost, WorkersHiredCount + 1);

    public float GetBreakProbability() => Template.breakProbability;

    /// <summary>
    /// With a maxLevel of 5, level 6 gives the figure of level 5. Math.Clamp throws if maxLevel is
    /// below NOT_BUILT_LEVEL.
    /// </summary>
    private T GetValueUpToMaxLevel<T>(T[] array, int level) where T : struct =>
        GetValueFromArray(array, Math.Clamp(level, NOT_BUILT_LEVEL, Template.maxLevel));

    public sealed class Factory : Factory<string, KesZoneStaticModel, KesZoneModel>;
}
