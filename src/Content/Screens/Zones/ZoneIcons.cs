namespace Brantol.Kes.Content.Screens;

/// <summary>The pictures that the screens about zones and their staff share.</summary>
public static class ZoneIcons
{
    public static Sprite Staff { get; } = new("staff_team");
    public static Sprite Vacancy { get; } = new("staff_vacancy");
    public static Sprite Upgrade { get; } = new("upgrade_arrow");
    public static Sprite Hammer { get; } = new("upgrade_hammer");
    public static Sprite Speed { get; } = new("upgrade_speed");

    /// <summary>Sad, neutral, happy, on strike.</summary>
    public static IReadOnlyList<Sprite> Moods { get; } =
        [new("staff_sad"), new("staff_neutral"), new("staff_happy"), new("staff_strike")];
}
