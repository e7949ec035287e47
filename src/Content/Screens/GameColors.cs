/*
 * Builds the table that maps text keys to colours for the interface. Fixed entries come first,
 * followed by those derived from the star tiers, the star packs and the shows in the cities'
 * rooms, so new data of those kinds gets its colours without a change here.
 */
using Brantol.Kes.Content.Screens.Stars;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Content.World;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Utils;

namespace Brantol.Kes.Content.Screens;

/// <summary>The colours that screens ask for by key.</summary>
public static class GameColors
{
    /// <summary>
    /// Each pack takes the colour of the tier at its own position, so there must be at least as
    /// many tiers as packs. Rooms without a show are skipped.
    /// </summary>
    public static ColorLibrary Library() => new()
    {
        DefaultColor = Theme.Selected,
        Colors =
        [
            (UiColors.Green, Color.Hex(0x27ad5d)),
            (UiColors.Red, Theme.Alert),
            (UiColors.Grey, Color.Hex(0x7d87ab)),
            (UiColors.RealGrey, Theme.Muted),
            (UiColors.Blue, Theme.Selected),
            ("sad", Theme.Alert),
            ("neutral", Color.Hex(0xd98a0b)),
            ("happy", Theme.Gain),
            ("Element_Selected", Theme.Progress),
            .. Enumerable.Range(0, StarParts.Tiers.Count).SelectMany(TierColors),
            .. StarParts.Packs.Select((pack, tier) => (pack, StarParts.Tiers[tier])),
            .. Cities.All.SelectMany(city => city.Rooms).Where(room => room.Show is not null).SelectMany(LogoColors),
        ],
    };

    /// <summary>
    /// Gives three entries per tier. LightTiers is read at the same index as Tiers, so it must be
    /// at least as long.
    /// </summary>
    private static (string, Color)[] TierColors(int tier) =>
    [
        (StarKeys.TierColor(tier), StarParts.Tiers[tier]),
        (StarKeys.TierTitleColor(tier), Color.White),
        (StarKeys.TierLightColor(tier), StarParts.LightTiers[tier]),
    ];

    /// <summary>
    /// Keys are in lower case whatever the template's spelling: "Abc" would give "abc_background"
    /// and "abc_gradient". The invariant form keeps them the same under any system language.
    /// </summary>
    private static (string, Color)[] LogoColors(RoomPlan show) =>
    [
        ($"{show.TemplateId.ToLowerInvariant()}_background", show.Colors.Wall),
        ($"{show.TemplateId.ToLowerInvariant()}_gradient", show.Colors.Wall.Lighter(0.3f)),
    ];
}
