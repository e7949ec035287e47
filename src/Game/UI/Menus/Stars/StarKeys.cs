/*
 * Turns a star's fields or a tier number into texts, sprite names and colour names by fixed
 * patterns, so a changed pattern needs the matching text, sprite or colour to be renamed with it.
 */
using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>The texts, and the names of the pictures and colours, that follow from a star or a tier.</summary>
public static class StarKeys
{
    private const string EmployeesTable = "EMPLOYEES";

    public static string Name(CardStaticModel star) => Texts.Get($"EM_{star.id}_NAME", EmployeesTable);

    public static string Description(CardStaticModel star) => Texts.Get($"EM_{star.id}_DESC", EmployeesTable);

    /// <summary>
    /// Upper case here and lower case in SpotIcon, both independent of the culture: a favSpot of
    /// Kitchen gives UI_KITCHEN_SPOT and icon_spot_kitchen.
    /// </summary>
    public static string SpotName(CardStaticModel star) => Texts.Get($"UI_{star.favSpot.ToUpperInvariant()}_SPOT");

    public static string SpotIcon(CardStaticModel star) => $"icon_spot_{star.favSpot.ToLowerInvariant()}";

    public static string StatEffect(string statId) => Texts.Get($"UI_STAT_{statId}_DESC");

    public static string TierTitle(int tier) => Texts.Get($"UI_STARS_TIER_{tier}");

    public static string TierColor(int tier) => $"Rarity_{tier}";

    public static string TierTitleColor(int tier) => $"Rarity_{tier}_Title";

    public static string TierLightColor(int tier) => $"Rarity_Light_{tier}";

    public static string PackIcon(int tier) => $"icon_gacha_{tier}";
}
