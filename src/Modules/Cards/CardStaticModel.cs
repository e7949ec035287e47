namespace Brantol.Kes.Modules.Cards;

/// <summary>A row of the cards table. A stat's entry 0 belongs to star level 1.</summary>
public sealed class CardStaticModel
{
    public const string NONE_SPOT = "NONE";

    public string id = "";

    /// <summary>The people template of the star that it makes.</summary>
    public string type = "";

    public string cardType = "";
    public int arena;
    public int tier;

    /// <summary>The zone type on which the spot stat applies.</summary>
    public string favSpot = "";

    public string iconName = "";
    public string statId = "";
    public float[] statBonus = [];
    public string associatedSpotStatId = NONE_SPOT;
    public float[] associatedSpotStatBonus = [];
    public string globalStatId = "";
    public float[] globalStatBonus = [];
    public int maxLevel;

    /// <summary>Entry n is what level n needs to reach the next.</summary>
    public int[] fragmentsToLevelUp = [];

    /// <summary>How the table gives the fragments: as the first of several rows.</summary>
    public float[][]? prices
    {
        set => fragmentsToLevelUp = value is [{ } fragments, ..] ? Array.ConvertAll(fragments, Maths.RoundToInt) : [];
    }
}
