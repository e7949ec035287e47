using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Zones;

/// <summary>The live state of a telephone desk, whose price and income grow by formula and whose speed in tiers.</summary>
public sealed class PhoneZoneModel(string id, KesZoneStaticModel template) : KesZoneModel(id, template)
{
    public override double GetBuildMoneyCost(int level) =>
        level <= 1 ? Template.buildCost : Template.baseCost * MathF.Pow(1 + Template.growCost, level - 1);

    public override int GetEnergyConsumed(int level) => 0;

    public override double GetExtraIncome(int level) =>
        level == NOT_BUILT_LEVEL ? 0 : Template.extraIncome.FirstOrDefault() * (1 + Template.growIncome * (level - 1));

    public override float GetZoneJobDuration(int level) => OfTier(Template.jobDuration, GetTierIndex(level));

    public int GetTierIndex(int level) => PhoneZoneLevelOverrideService.FindThresholdIndex(Template.bonusLevels, level);

    /// <summary>The level at which the tier of this level starts.</summary>
    public int GetCurrentTierLevel(int level) => OfTier(Template.bonusLevels, GetTierIndex(level));

    /// <summary>In the last tier, the start of that one.</summary>
    public int GetNextTierLevel(int level) => OfTier(Template.bonusLevels, GetNextTierIndex(level));

    public float GetCurrentTierJobDuration(int level) => GetZoneJobDuration(level);

    public float GetNextTierJobDuration(int level) => OfTier(Template.jobDuration, GetNextTierIndex(level));

    private static T OfTier<T>(T[] values, int tierIndex) where T : struct => GetValueFromArray(values, tierIndex + 1);

    private int GetNextTierIndex(int level) => Math.Min(GetTierIndex(level) + 1, Math.Max(Template.bonusLevels.Length - 1, 0));

    public new sealed class Factory : Factory<string, KesZoneStaticModel, PhoneZoneModel>;
}
