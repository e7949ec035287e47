using static Brantol.Kes.Content.Figures.Dye;

namespace Brantol.Kes.Content.Figures;

/// <summary>
/// The star employees' looks, by the <c>visualSuffix</c> of their templates, which has no underscore. A card's
/// <c>iconName</c> is icon_starhost_SUFFIX or icon_starfilmer_SUFFIX.
/// </summary>
public static class Stars
{
    public static IReadOnlyList<(string Suffix, Look Look)> Hosts { get; } =
    [
        ("Vesper", new Look(Umber, Hairdo.Curls, Pink, Physique.Slim, Extras.Lipstick)
            .Wearing(Outfit.Dress, Yellow, Yellow, White).Carrying(Item.Microphone)),
        ("Barnaby", new Look(Fair, Hairdo.Short, Ginger, Physique.Stout, Extras.Moustache)
            .Wearing(Outfit.BowTie, Red, Black, Yellow).Under(Hat.TopHat, Black).Carrying(Item.Microphone)),
        ("Odalys", new Look(Tan, Hairdo.Flowing, Silver, Physique.Slim, Extras.Lipstick)
            .Wearing(Outfit.Dress, Purple, Purple, Yellow).Under(Hat.Crown, Yellow).Carrying(Item.Microphone)),
        ("Dashiell", new Look(Bronze, Hairdo.Quiff, Raven, Physique.Average, Extras.Shades)
            .Wearing(Outfit.Jacket, White, White, Pink).Carrying(Item.Microphone)),
    ];

    public static IReadOnlyList<(string Suffix, Look Look)> Filmers { get; } =
    [
        ("Ingram", new Look(Peach, Hairdo.Short, Silver, Physique.Stout, Extras.Beard | Extras.Glasses)
            .Wearing(Outfit.Vest, Wine, Black, Khaki).Under(Hat.Beret, Black).Carrying(Item.Camcorder)),
        ("Juniper", new Look(Fair, Hairdo.Bunches, Teal, Physique.Slim, Extras.Lipstick | Extras.Headset)
            .Wearing(Outfit.Stripes, Black, Red, White).Carrying(Item.Camcorder)),
    ];
}
