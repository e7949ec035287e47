/*
 * Holds server-wide figures that other code reads through GameData.Settings. Check refuses values
 * that would break the code relying on them.
 */
namespace Kestrafen.Server.Data;

/// <summary>The figures that only the server needs.</summary>
internal sealed class ServerSettings : Definition
{
    public bool Maintenance { get; init; }
    public int CardsPerRarity { get; init; } = 1;
    public int[] GemsPerSpareFragment { get; init; } = [];
    /// <summary>
    /// In seconds, on the clock of Call.Now. Runs are counted from here, so moving it renumbers
    /// them and changes their ids.
    /// </summary>
    public long EventEpoch { get; init; }
    public int EventAnnounceHours { get; init; }
    /// <summary>
    /// Zero turns the rotation off. Otherwise the three spans add up to a period: 24, 72 and 24
    /// hours start a new run every 120.
    /// </summary>
    public int EventRunHours { get; init; }
    public int EventRestHours { get; init; }

    /// <summary>The template of every player's main character, in a game that has one.</summary>
    public string? MainCharacter { get; init; }

    public override void Check(GameData data)
    {
        Require(MainCharacter is null || data.HasCharacter(MainCharacter), $"there is no character \"{MainCharacter}\".");
        Require(CardsPerRarity >= 1, "cards_per_rarity must be 1 or more.");
        Require(GemsPerSpareFragment.All(gems => gems >= 0), "gems_per_spare_fragment must not be negative.");
        Require(EventAnnounceHours >= 0 && EventRunHours >= 0 && EventRestHours >= 0, "an event's hours must not be negative.");
    }
}
