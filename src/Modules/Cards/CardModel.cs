/*
 * Joins a shared table row to the player's own level and fragments, which are set from outside.
 * Lookups by level end in one clamped array reader, so a level out of range gets the nearest
 * entry, and a missing or empty array gives zero. A snapshot shares the row but not the progress,
 * so later changes to the source card do not reach it.
 */
namespace Brantol.Kes.Modules.Cards;

/// <summary>A card with the player's level and fragments.</summary>
public class CardModel(CardStaticModel staticModel)
{
    // The count of the rarities with NONE among them, so tier 4 is a rarity without a name.
    private const int TierCount = 5;

    /// <summary>A snapshot of another card.</summary>
    public CardModel(CardModel other) : this(other.staticModel) => (level, fragments) = (other.level, other.fragments);

    public CardStaticModel staticModel { get; } = staticModel;
    /// <summary>
    /// A tier below 0 or above 4 counts as Common, so NONE is never returned.
    /// </summary>
    public CardRarity rarity => staticModel.tier is >= 0 and < TierCount ? (CardRarity)staticModel.tier : CardRarity.Common;
    public string id => staticModel.id;
    public int level { get; set; }
    public int fragments { get; set; }

    public int MaxLevel => staticModel.maxLevel;
    public int FragmentsRequiredForNextLevel => GetRequiredFragmentsForLevel(level);
    public bool HasSpotStat => staticModel.associatedSpotStatId != CardStaticModel.NONE_SPOT;
    public bool HasGlobalStat => rarity == CardRarity.Legendary;

    /// <summary>
    /// The level is the index itself here, without the shift by one that the bonuses have. Levels
    /// past the end repeat the last entry.
    /// </summary>
    public int GetRequiredFragmentsForLevel(int cardLevel) => GetValueFromArray(staticModel.fragmentsToLevelUp, cardLevel);

    public float GetStatBonus(string statId) => GetStatBonus(statId, level);

    public float GetStatBonus(string statId, int starLevel) =>
        statId == staticModel.statId ? AtStarLevel(staticModel.statBonus, starLevel) : 0;

    public float GetGlobalStatBonus(string statId, int starLevel) =>
        statId == staticModel.globalStatId ? AtStarLevel(staticModel.globalStatBonus, starLevel) : 0;

    /// <summary>
    /// Star level 1 reads entry 0, and so does level 0. With three entries and a maximum level of
    /// 10, star level 6 asks for index 5 and gets entry 2.
    /// </summary>
    protected float AtStarLevel(float[]? bonuses, int starLevel) => GetValueFromArray(bonuses, Math.Min(starLevel - 1, MaxLevel));

    private static T GetValueFromArray<T>(T[]? array, int index) where T : struct =>
        array is { Length: > 0 } ? array[Math.Clamp(index, 0, array.Length - 1)] : default;
}
