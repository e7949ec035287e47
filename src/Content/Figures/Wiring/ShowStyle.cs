using Brantol.Engine.Animation;
using static Brantol.Kes.Content.Figures.Dye;

namespace Brantol.Kes.Content.Figures;

/// <summary>How the hosts of a type of show perform, what they hold, and how each of them is dressed for it.</summary>
public sealed record ShowStyle(string ShowType, Clip Performance, Item Item, Func<Look, int, Look>? Costume = null)
{
    /// <summary>A new type of show takes one line here, spelt as in the shows table.</summary>
    public static IReadOnlyList<ShowStyle> All { get; } =
    [
        new("News", Labours.Announce, Item.Script),
        new("Cooking", Labours.Cook, Item.Pan,
            (host, n) => host.Wearing(Outfit.Apron, White, Black, Bright(n)).Under(Hat.Toque, White).Carrying(Item.Pan)),
        new("Quiz", Labours.Present, Item.Microphone, (host, n) =>
            host.Wearing(Outfit.BowTie, n % 2 == 0 ? Yellow : Pink, Black, Purple)),
        new("Talk", Gestures.Talk, Item.Script),
        new("Music", Labours.Sing, Item.Microphone, (host, n) =>
            host.Wearing(Outfit.Jacket, Bright(n), Black, Black).With(Extras.Shades)),
        new("Kids", Labours.Caper, Item.Balloon,
            (host, n) => host.Wearing(Outfit.Overalls, Yellow, Bright(3 * n), White).Under(Hat.Party, Pink).With(Extras.RedNose)),
        new("SportsNews", Labours.Announce, Item.Script, (host, _) =>
            host.Wearing(Outfit.Jacket, Green, White, White).With(Extras.Headset)),
        new("Fishing", Labours.Present, Item.Microphone,
            (host, _) => host.Wearing(Outfit.Stripes, White, Navy, Navy).Under(Hat.Cap, Navy)),
        new("Island", Labours.Present, Item.Pennant, (host, n) =>
            host.Wearing(Outfit.Tee, Bright(n), Khaki, Yellow).Under(Hat.Brimmed, Khaki)),
        new("Comedy", Labours.Joke, Item.Microphone, (host, n) => host.Wearing(Outfit.BowTie, Bright(n), Purple, Red)),
        new("Magic", Labours.Present, Item.Brush, (host, n) =>
            host.Wearing(Outfit.BowTie, Black, Black, Bright(n)).Under(Hat.TopHat, Black)),
        new("Telethon", Labours.Present, Item.Microphone, (host, _) => host.Wearing(Outfit.BowTie, Red, Black, Yellow)),
    ];

    /// <summary>The animator's flag that is on while the show is on air.</summary>
    public string Parameter => $"show_{ShowType.ToLowerInvariant()}";
}
