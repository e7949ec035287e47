/*
 * Holds the sprites of the zone and staff screens in one place, each made once.
 */
namespace Brantol.Kes.Content.Screens;

/// <summary>The pictures that the screens about zones and their staff share.</summary>
public static class ZoneIcons
{
    public static Sprite Staff { get; } = new("staff_team");
    public static Sprite Vacancy { get; } = new("staff_vacancy");
    public static Sprite Upgrade { get; } = new("upgrade_arrow");
    public static Sprite Hammer { get; } = new("upgrade_hammer");
    public static Sprite Speed { get; } = new("upgrade_speed");
    public static Sprite Sad { get; } = new("staff_sad");
    public static Sprite Neutral { get; } = new("staff_neutral");
    public static Sprite Happy { get; } = new("staff_happy");
    public static Sprite OnStrike { get; } = new("staff_strike");

    /// <summary>
    /// Static initialisers run in textual order, so this list has to stay below the four faces. Its
    /// order matters too: index 2 serves as happy, and the first three as the faces of a balance.
    /// </summary>
    public static IReadOnlyList<Sprite> Moods { get; } = [Sad, Neutral, Happy, OnStrike];
}
