namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>What a prize of a rotating event consists of.</summary>
public enum RotatingEventRewardType
{
    None,
    Gacha,
    Gems,

    /// <summary>Fragments of the event's own star.</summary>
    PremiumResearch,
}
