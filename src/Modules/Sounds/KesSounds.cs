/*
 * Holds the sound cue names as constants and builds the names of numbered cues by chance. The
 * Random properties draw anew at each read, so a caller that needs the same cue twice has to keep
 * the string.
 */
namespace Brantol.Kes.Modules.Sounds;

/// <summary>The names of the studio's sound cues.</summary>
public static class KesSounds
{
    public const string SubZoneBuilt = "ui_subzone_built";
    public const string MainZoneStartBuild = "ui_mainzone_start_build";
    public const string MainZoneFinishBuild = "ui_mainzone_finish_build";
    public const string EnergyUpgraded1 = "ui_energy_upgraded_1";
    public const string EnergyUpgraded2 = "ui_energy_upgraded_2";
    public const string EnergyUpgraded3 = "ui_energy_upgraded_3";
    public const string CashRegister1 = "cash_register_1";
    public const string CashRegister2 = "cash_register_2";
    public const string CashRegister3 = "cash_register_3";
    public const string CashRegister4 = "cash_register_4";

    /// <summary>Takes the rarity number of the card shown.</summary>
    public const string GachaPrizeFormat = "gacha_prize_{0}";

    public const string Bubble = "ui_bubble";
    public const string Spotlight = "spotlight";
    public const string BusHorn = "bus_horn";
    public const string EventPrize = "event_prize";

    /// <summary>
    /// The count must match the numbered cues there are, here cash_register_1 to cash_register_4; a
    /// cue added beyond that is not drawn until the count is raised.
    /// </summary>
    public static string RandomCashRegister => OneOf("cash_register_", 4);

    public static string RandomEnergyUpgraded => OneOf("ui_energy_upgraded_", 3);

    public static string RandomFemaleHired => OneOf("female_nice_", 3);

    public static string RandomMaleHired => OneOf("male_nice_", 4);

    public static string RandomHired(bool isFemale) => isFemale ? RandomFemaleHired : RandomMaleHired;

    /// <summary>
    /// Rng.Range leaves out its upper end, hence the + 1: a count of 3 draws 1, 2 or 3.
    /// </summary>
    private static string OneOf(string prefix, int count) => $"{prefix}{Rng.Range(1, count + 1)}";
}
