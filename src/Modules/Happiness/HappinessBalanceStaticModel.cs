namespace Brantol.Kes.Modules.Happiness;

/// <summary>How much each situation moves happiness, as a positive fraction of the whole scale.</summary>
public sealed class HappinessBalanceStaticModel
{
    public float unpaidPenalty;
    public float queueClosePenalty;
    public float dressingRoomsFullPenalty;

    /// <summary>For each star that the room lacks.</summary>
    public float dressingRoomStarPenalty;

    public float dirtMinPenalty;
    public float dirtMaxPenalty;
    public float showWorkPenalty;
    public float zoneUseBonus;
    public float machineUseBonus;

    /// <summary>The share of a use bonus that each zone level after the first adds.</summary>
    public float zoneLevelMultiplier;

    public float dressingRoomUseBonus;
    public float homeRecoverBonus;
}
