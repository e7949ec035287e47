/*
 * Holds two fixed lists of finished looks, one for people with a microphone and one for people
 * with a camcorder. Each entry is a new Look that passes through Wearing and, where there is
 * headgear, Under, both of which return a changed copy. AllCarrying then gives the whole list its
 * item, so the entries themselves name none. Both lists are built when the class is initialised
 * and keep the order in which they are written.
 */
using static Brantol.Kes.Content.Figures.Dye;

namespace Brantol.Kes.Content.Figures;

/// <summary>The star employees' looks. A star's <c>visualSuffix</c> is its place in a list, from "01", so only append.</summary>
public static class Stars
{
    /// <summary>
    /// Wearing takes top, bottom and accent in that order, and what the accent paints depends on
    /// outfit and hat: in the entry with the black top hat, yellow colours both the bow tie and the
    /// hat's band. A dress leaves the legs bare, so BodyModel draws no bottom colour for it. Hats
    /// other than Party and Crown replace the top of the hair, which is why the balding entry shows
    /// no bald crown under its toque.
    /// </summary>
    public static IReadOnlyList<Look> Hosts { get; } = AllCarrying(Item.Microphone,
    [
        new Look(Fair, Hairdo.Spiky, Ginger, Physique.Slim) // Pip Larkin
            .Wearing(Outfit.BowTie, Green, Khaki, Yellow),
        new Look(Peach, Hairdo.Bob, Teal, Physique.Average, Extras.Lipstick) // Margo Teal
            .Wearing(Outfit.Jacket, White, Navy, Teal),
        new Look(Bronze, Hairdo.Bun, Cocoa, Physique.Slim, Extras.Lipstick | Extras.Glasses) // Nell Pryce
            .Wearing(Outfit.Suit, Wine, Black, Sky),
        new Look(Fair, Hairdo.Balding, Chestnut, Physique.Stout, Extras.Moustache) // Otto Brandt
            .Wearing(Outfit.Apron, White, Black, Red).Under(Hat.Toque, White),
        new Look(Peach, Hairdo.Short, Silver, Physique.Slim, Extras.Moustache) // Len Duckett
            .Wearing(Outfit.Stripes, Yellow, Denim, Black).Under(Hat.Cap, Green),
        new Look(Tan, Hairdo.Flowing, Raven, Physique.Slim, Extras.Lipstick) // Rosa Quill
            .Wearing(Outfit.Dress, Red, Red, Black).Under(Hat.Beret, Red),
        new Look(Peach, Hairdo.Short, Ginger, Physique.Stout, Extras.Moustache) // Basil Fontaine
            .Wearing(Outfit.BowTie, Red, Black, Yellow).Under(Hat.TopHat, Black),
        new Look(Bronze, Hairdo.Ponytail, Raven, Physique.Average, Extras.Lipstick) // Sunny Mehra
            .Wearing(Outfit.Dress, Orange, Orange, Yellow).Under(Hat.Party, Yellow),
        new Look(Tan, Hairdo.Short, Blond, Physique.Stout, Extras.Beard) // Buck Tallis
            .Wearing(Outfit.Vest, Sky, Denim, Chestnut).Under(Hat.Brimmed, White),
        new Look(Fair, Hairdo.Flowing, Purple, Physique.Slim, Extras.Lipstick) // Vera Nightly
            .Wearing(Outfit.Dress, Black, Black, Silver),
        new Look(Umber, Hairdo.Spiky, Yellow, Physique.Slim, Extras.Shades) // Augie Sparks
            .Wearing(Outfit.Jacket, Purple, White, Yellow),
        new Look(Umber, Hairdo.Curls, Red, Physique.Slim, Extras.Lipstick) // Juno Blaze
            .Wearing(Outfit.Jacket, Yellow, Black, Black),
        new Look(Fair, Hairdo.Flowing, White, Physique.Slim, Extras.Lipstick) // Cordelia Frost
            .Wearing(Outfit.Dress, Sky, Sky, White).Under(Hat.Crown, Sky),
        new Look(Bronze, Hairdo.Quiff, Silver, Physique.Average, Extras.Shades) // Rex Goldwin
            .Wearing(Outfit.BowTie, Yellow, Yellow, Black),
        new Look(Umber, Hairdo.Flowing, Pink, Physique.Slim, Extras.Lipstick) // Aurora Kine
            .Wearing(Outfit.Dress, Purple, Purple, Yellow).Under(Hat.Crown, Yellow),
    ]);

    /// <summary>
    /// Extras are flags, so one entry can join several with a bar, such as lipstick and a headset.
    /// HeadModel draws the knot of a bun only on a bare head, so a hat on the first entry would
    /// remove it.
    /// </summary>
    public static IReadOnlyList<Look> Filmers { get; } = AllCarrying(Item.Camcorder,
    [
        new Look(Umber, Hairdo.Bun, Raven, Physique.Average, Extras.Lipstick) // Dot Okafor
            .Wearing(Outfit.Overalls, Yellow, Red, White),
        new Look(Tan, Hairdo.Short, Raven, Physique.Stout, Extras.Moustache) // Bert Solano
            .Wearing(Outfit.Vest, White, Denim, Khaki).Under(Hat.Cap, Navy),
        new Look(Fair, Hairdo.Bunches, Teal, Physique.Slim, Extras.Lipstick | Extras.Headset) // Yumi Castell
            .Wearing(Outfit.Stripes, Black, Red, White),
        new Look(Umber, Hairdo.Short, Raven, Physique.Average, Extras.Beard) // Kwame Ashdown
            .Wearing(Outfit.Jacket, Green, Black, White).Under(Hat.Beanie, Orange),
        new Look(Fair, Hairdo.Ponytail, Blond, Physique.Slim, Extras.Lipstick) // Ingrid Vale
            .Wearing(Outfit.Vest, Sky, Khaki, Navy).Under(Hat.Brimmed, Khaki),
        new Look(Peach, Hairdo.Curls, Ginger, Physique.Slim, Extras.Glasses) // Milo Fenn
            .Wearing(Outfit.Tee, Purple, Denim, Yellow),
        new Look(Bronze, Hairdo.Spiky, Green, Physique.Average, Extras.Shades) // Zed Morrow
            .Wearing(Outfit.Jacket, Black, Black, Green),
        new Look(Peach, Hairdo.Bob, Raven, Physique.Slim, Extras.Lipstick) // Lotte Armande
            .Wearing(Outfit.Stripes, White, Black, Navy).Under(Hat.Beret, Wine),
        new Look(Peach, Hairdo.Short, Silver, Physique.Stout, Extras.Beard | Extras.Glasses) // Ivo Rask
            .Wearing(Outfit.BowTie, White, Black, Yellow).Under(Hat.Beret, Black),
    ]);

    /// <summary>
    /// ConvertAll returns a new array of the same length and order, so each look keeps its place.
    /// The item becomes part of the look, and Figure.Hold returns to it when given null.
    /// </summary>
    private static Look[] AllCarrying(Item item, Look[] looks) => Array.ConvertAll(looks, look => look.Carrying(item));
}
