/*
 * Lists the roles of the people, each with a type, the name of an animation graph and its looks.
 * Trade takes faces from Townsfolk and passes each through a dress function with its number, while
 * the star roles bring finished looks; both end in Numbered, which names the looks. Numbers start
 * at 1, and their parity matters: odd ones get men's faces and even ones women's, and the outfit
 * helpers rely on that. Several types share a graph name, so a change to one graph reaches all of
 * them.
 */
using Brantol.Kes.Modules.People;
using static Brantol.Kes.Content.Figures.Dye;
using static Brantol.Kes.Modules.People.KesPeopleType;

namespace Brantol.Kes.Content.Figures;

/// <summary>Every kind of person: the graph that drives them, and their numbered looks.</summary>
public static class Cast
{
    // Men and women take turns, because a person with an even look is given a woman's name and voice.
    private static readonly Look[] Townsfolk =
    [
        new(Peach, Hairdo.Quiff, Chestnut),
        new(Bronze, Hairdo.Bun, Raven, Physique.Slim, Extras.Lipstick),
        new(Umber, Hairdo.Short, Raven, Physique.Stout, Extras.Beard),
        new(Fair, Hairdo.Flowing, Blond, Physique.Slim, Extras.Lipstick),
        new(Fair, Hairdo.Spiky, Ginger, Physique.Slim),
        new(Peach, Hairdo.Bob, Raven, Physique.Average, Extras.Lipstick),
        new(Tan, Hairdo.Balding, Silver, Physique.Stout, Extras.Moustache),
        new(Umber, Hairdo.Curls, Cocoa, Physique.Average, Extras.Lipstick),
        new(Tan, Hairdo.Short, Raven, Physique.Slim, Extras.Glasses),
        new(Fair, Hairdo.Ponytail, Ginger, Physique.Slim, Extras.Lipstick),
        new(Fair, Hairdo.Quiff, Blond, Physique.Average),
        new(Peach, Hairdo.Bun, Silver, Physique.Stout, Extras.Lipstick | Extras.Glasses),
        new(Bronze, Hairdo.Curls, Raven, Physique.Slim, Extras.Moustache),
        new(Tan, Hairdo.Bunches, Chestnut, Physique.Average, Extras.Lipstick),
    ];

    /// <summary>
    /// Must stay below Townsfolk, because static members are initialised in the order they are
    /// written and Trade reads that list at once. A first number gives the index 4 * type + 8,
    /// which is even and so a man. For a type numbered 2, looks 1 and 2 take entries 2 and 3.
    /// Townsfolk needs an even count, or the parity would flip where the index wraps.
    /// </summary>
    public static IReadOnlyList<Role> Roles { get; } =
    [
        Trade(KesPeopleType.Host, "crew", 8, (look, n) =>
            Smart(look, n, Pick(n, Navy, Red, Wine, Blue, Teal, Purple, Slate, Yellow)).Carrying(Item.Microphone)),
        Trade(HostEvent, "event-crew", 4, (look, n) => Gala(look, n).Carrying(Item.Microphone)),
        Trade(Filmer, "crew", 8, (look, n) => Crew(look, Orange).Under(Hat.BackwardsCap, Pick(n, Red, Teal, Blue, Yellow))),
        Trade(FilmerEvent, "event-crew", 4, (look, _) => Crew(look, Pink).Under(Hat.BackwardsCap, Purple)),
        Trade(Actor, "crew", 6, (look, n) => look.Wearing(n % 2 == 0 ? Outfit.Dress : Outfit.BowTie, Bright(n), Black, Yellow)
            .Under(Pick(n, Hat.TopHat, Hat.Crown, Hat.Beret), Pick(n, Black, Yellow, Wine)).Carrying(Item.Script)),
        Trade(PhoneWorker, "phone-worker", 6, (look, _) => look.Wearing(Outfit.Tee, Yellow, Denim, Red).With(Extras.Headset)),
        Trade(Receptionist, "desk-worker", 4, (look, _) =>
            look.Wearing(Outfit.Badge, Blue, Navy, White).Carrying(Item.Clipboard)),
        Trade(Beautician, "desk-worker", 4, (look, n) => (look with { Hair = Pick(n, Teal, Purple, Blond, Pink) })
            .Wearing(Outfit.Apron, Pink, Black, White).Carrying(Item.Brush)),
        Trade(Cleaner, "cleaner", 4, (look, _) =>
            look.Wearing(Outfit.Apron, Teal, Teal.Darker(0.3f), White).Under(Hat.Cap, Teal).Carrying(Item.Broom)),
        Trade(Maintenance, "maintenance", 4, (look, _) =>
            look.Wearing(Outfit.Overalls, Orange, Denim, White).Under(Hat.HardHat, Yellow).Carrying(Item.Wrench)),
        Trade(KesPeopleType.Control, "control", 4, (look, _) =>
            look.Wearing(Outfit.Jacket, Purple, Black, Sky).With(Extras.Headset)),
        Trade(Reporter, "reporter", 4, (look, _) =>
            look.Wearing(Outfit.Suit, Khaki, Cocoa, Red).Under(Hat.Brimmed, Chestnut).Carrying(Item.Microphone)),
        Trade(ChiefDirector, "ambient", 2, (look, _) =>
            look.Wearing(Outfit.Badge, Black, Slate, Red).Under(Hat.Beret, Red).With(Extras.Shades).Carrying(Item.Megaphone)),
        Trade(ShowStoreClerk, "ambient", 2, (look, _) =>
            look.Wearing(Outfit.Apron, White, Black, Green).Under(Hat.Cap, Green).Carrying(Item.Clipboard)),
        Trade(Contestant, "contestant", 8, (look, n) =>
            look.Wearing(Outfit.Badge, Bright(n), Pick(n, Denim, Khaki, Black), White)),
        Trade(Spectator, "spectator", 14, (look, n) =>
            Casual(look, n).Carrying(Pick(n, Item.None, Item.Popcorn, Item.None, Item.Cup, Item.None))),
        Trade(SpectatorComedy, "spectator", 8, (look, n) =>
            Casual(look, n + 4).With(n % 3 == 0 ? Extras.RedNose : Extras.None).Carrying(Pick(n, Item.Cup, Item.None))),
        Trade(SpectatorEvent, "spectator", 8, (look, n) =>
            Casual(look, n + 2).Under(Hat.Party, Bright(n)).Carrying(Pick(n, Item.Pennant, Item.None, Item.None))),
        Trade(SpectatorKid, "spectator", 8, (look, n) =>
            Casual(Young(look, n), n).Carrying(Pick(n, Item.Balloon, Item.None, Item.Popcorn))),
        Numbered(StarHost, "crew", Stars.Hosts),
        Numbered(StarFilmer, "crew", Stars.Filmers),
    ];

    /// <summary>
    /// Searches from the top, so the first role of a type wins, and throws if there is none. A new
    /// type therefore needs its row in Roles before anyone asks for it.
    /// </summary>
    public static Role Of(KesPeopleType type) => Roles.First(role => role.Type == type);

    // Each kind starts at another couple, so that the trades do not all share their faces.
    private static Role Trade(KesPeopleType type, string graph, int count, Func<Look, int, Look> dress) =>
        Numbered(type, graph, Enumerable.Range(1, count)
            .Select(n => dress(Townsfolk[(4 * (int)type + 7 + n) % Townsfolk.Length], n)));

    /// <summary>
    /// Names come from the position, 01 for the first, and so agree with the number that Trade gave
    /// to the dress function. Inserting a look in the middle renames those after it. The spread
    /// runs the query here, once, so the looks are fixed from then on.
    /// </summary>
    private static Role Numbered(KesPeopleType type, string graph, IEnumerable<Look> looks) =>
        new(type, graph, [.. looks.Select((look, i) => ($"{i + 1:00}", look))]);

    /// <summary>
    /// Counts from 1 and starts over after the last choice: with three choices, number 4 gives the
    /// first again. Repeating a choice makes it more frequent, as with Item.None among the
    /// spectators. Number 0 would give index -1 and throw, as would an empty list.
    /// </summary>
    private static T Pick<T>(int number, params ReadOnlySpan<T> choices) => choices[(number - 1) % choices.Length];

    /// <summary>
    /// Even numbers are the women's, so they get the dress and odd ones the suit. The second colour
    /// is derived from the first, so a caller chooses just one.
    /// </summary>
    private static Look Smart(Look look, int number, Color color) =>
        look.Wearing(number % 2 == 0 ? Outfit.Dress : Outfit.Suit, color, color.Darker(0.3f), number % 2 == 0 ? White : Orange);

    /// <summary>
    /// Ignores the number except for its parity, so the event hosts of each sex share one outfit
    /// and differ by face.
    /// </summary>
    private static Look Gala(Look look, int number) => number % 2 == 0
        ? look.Wearing(Outfit.Dress, Yellow, Yellow, Wine)
        : look.Wearing(Outfit.BowTie, Wine, Black, Yellow);

    private static Look Crew(Look look, Color vest) => look.Wearing(Outfit.Vest, Black, Slate, vest).Carrying(Item.Camcorder);

    /// <summary>
    /// Dresses fall on multiples of four, which are even and so land on women; callers that shift
    /// the number to vary the clothes must add an even amount, as 2 and 4 do. Hats come at two
    /// numbers in seven, the third and the sixth, and take the bright colour two places on from the
    /// top's.
    /// </summary>
    private static Look Casual(Look look, int number) => look
        .Wearing(number % 4 == 0 ? Outfit.Dress : Pick(number, Outfit.Tee, Outfit.Stripes, Outfit.Jacket), Bright(number),
            Pick(number, Denim, Black, Khaki), White)
        .Under(Pick(number, Hat.None, Hat.None, Hat.Cap, Hat.None, Hat.None, Hat.Beanie, Hat.None), Bright(number + 2));

    /// <summary>
    /// Builds a new look instead of altering the adult's, so that beards, lipstick and glasses are
    /// left behind. The hairdos alternate to keep the rule of odd for boys and even for girls, and
    /// silver hair turns chestnut because an adult's grey would look wrong on a child.
    /// </summary>
    private static Look Young(Look look, int number) => new(
        look.Skin,
        Pick(number, Hairdo.Spiky, Hairdo.Bunches, Hairdo.Short, Hairdo.Ponytail),
        look.Hair == Silver ? Chestnut : look.Hair,
        Physique.Child);
}
