/*
 * Builds the furniture that staff use or that only decorates a room, as static Prop objects made
 * once and drawn by a lambda for the PropLook it receives. Props of kind Seat carry spots, whose
 * places and yaws must agree with the chairs, screens and mats drawn; those of kind Furniture have
 * none. Most sizes come from Pick or from the grade itself, but parts drawn only under IsGrand use
 * plain numbers that fit the grade 3 size. Change a grade 3 size, and those numbers have to
 * follow.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>What makes the studio a pleasant place to work.</summary>
public static class Comforts
{
    /// <summary>
    /// The couch is 2 wide at every grade, so two fixed places, 0.41 either side of the middle,
    /// suit them all.
    /// </summary>
    public static Prop Sofa { get; } = new(PropKind.Seat, (mesh, look) => mesh.Couch(2, look), new Patch(2, 0.85f, 0, -0.2f))
    { Spots = [Spot.Use(-0.41f, 0, 0, "sit"), Spot.Use(0.41f, 0, 0, "sit_phone")] };

    /// <summary>
    /// The rug is left out at grade 1. It reaches beyond the patch, which covers only the chair.
    /// </summary>
    public static Prop Armchair { get; } = new(PropKind.Seat, (mesh, look) => mesh.Couch(1.1f, look)
        .If(look.IsFine, m => m.Disc(new(0, 0.04f, 0.5f), look.IsGrand ? 0.8f : 0.6f,
            look.IsGrand ? White : look.Accent.Lighter(0.5f), 14)),
        new Patch(1.1f, 0.85f, 0, -0.2f))
    { Spots = [Spot.Use(0, 0, 0, "sit_phone")] };

    /// <summary>
    /// Mirrored draws the second chair at x = -0.8, and the two spots repeat the chairs' places and
    /// turns; move one and the other must follow. The table top ends at 0.66 + 0.06 = 0.72, which
    /// is where the mugs and the vase stand.
    /// </summary>
    public static Prop CafeTable { get; } = new(PropKind.Seat, (mesh, look) => mesh
        .If(look.IsGrand, m => m.Disc(Joinery.OnFloor, 1.15f, look.Accent.Lighter(0.5f), 16))
        .Stand(0.66f, look.Trim).Cylinder(new(0, 0.66f, 0), look.Pick(0.36f, 0.45f, 0.48f), 0.06f,
            look.IsGrand ? Gold : look.Body, 12, look.Body)
        .Mirrored(side => side.Chair(new(0.8f, 0, 0), -90, look).Mug(new(0.22f, 0.72f, 0.05f), Red))
        .If(look.IsGrand, m => m.Cylinder(new(0, 0.72f, -0.1f), 0.05f, 0.2f, Water, 5).Ball(new(0, 1, -0.1f), 0.13f, Pink, 6)),
        new Patch(2.2f, 0.8f))
    { Spots = [Spot.Use(-0.8f, 0, 90, "sit_talk"), Spot.Use(0.8f, 0, -90, "sit_talk")] };

    /// <summary>
    /// Grade 1 is a box on a table, and the higher grades a cabinet, but both have their front at z
    /// = 0.15. The game's screen, at 0.16, therefore serves either and changes only its height. The
    /// dance mat of grade 3 is centred near the player's spot, which faces back towards the
    /// machine.
    /// </summary>
    public static Prop Arcade { get; } = new(PropKind.Seat, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Table(0.8f, 0.6f, 0.7f, Plywood, Wood).Box(new(0, 0.7f, -0.05f), new(0.6f, 0.5f, 0.4f), Grey))
        .If(look.IsFine, m => m.Box(new(0, 0, -0.1f), new(0.8f, 1.55f, 0.5f), look.IsGrand ? Ink : Purple)
            .Box(new(0, 0.62f, 0.22f), new(0.8f, 0.12f, 0.26f), look.Trim)
            .Across(3, 0.6f, new(0, 0.75f, 0.24f), (button, i) => button.Disc(default, 0.06f, Bright(i * 2), 6)))
        .At(new(0, look.IsPlain ? 0.95f : 1.1f, 0.16f), game => game.Glowing().Panel(default, 0.5f, 0.4f, Navy)
            .Across(3, 0.42f, new(0, 0.06f, 0.01f), (alien, i) => alien.Panel(default, 0.08f, 0.08f, Bright(i + 1))))
        .If(look.IsGrand, m => m.Box(new(0, 1.55f, -0.05f), new(0.9f, 0.3f, 0.6f), Gold)
            .Neon(new(0, 1.7f, 0.26f), "Play", 0.17f, Red)
            .Mirrored(side => side.Screen(new(0.36f, 0.8f, 0.16f), 0.06f, 1.5f, Pink))
            .Glow(pad => pad.Chequer(new(0, 0.04f, 0.85f), 0.9f, 0.9f, Pink, Paint.Neon, 0.3f))),
        new Patch(0.9f, 0.7f))
    { Spots = [Spot.Use(0, 0.8f, 180, "use_machine")] };

    /// <summary>
    /// The second patch keeps room for the sitter, centred on the same point as the spot, 0.75 in
    /// front of the table.
    /// </summary>
    public static Prop Vanity { get; } = new(PropKind.Seat, (mesh, look) => mesh.Vanity(look),
        new Patch(1.4f, 0.5f), new Patch(0.5f, 0.5f, 0, 0.75f))
    { Spots = [Spot.Use(0, 0.75f, 180, "sit_makeup")] };

    /// <summary>
    /// The spot faces away from the wall, unlike those at the arcade and the vanity, since the
    /// person here poses before it.
    /// </summary>
    public static Prop PhotoWall { get; } = new(PropKind.Seat, (mesh, look) =>
    {
        // Stars hang 0.45 below the top, one for each grade. The gold pillars stand at x = 1.05,
        // half of the grade 3 width of 2.1, and the bulbs at 1.8 lie just below its top of 1.9.
        var (width, height) = (look.Pick(1.1f, 1.7f, 2.1f), look.Pick(1.4f, 1.7f, 1.9f));
        mesh.Box(default, new(width, height, 0.12f), look.Pick(Plywood, White, Navy), look.Trim)
            .Across(look.Grade, width - 0.2f, new(0, height - 0.45f, 0.08f), (star, _) => star
                .Star(default, 0.26f, look.IsGrand ? Gold : look.Cloth))
            .If(look.IsFine, m => m.Floor(new(0, 0.035f, 0.65f), width, 1.1f, Red))
            .If(look.IsGrand, m => m.Bulbs(8, 2, new(0, 1.8f, 0.07f))
                .Mirrored(side => side.Cylinder(new(1.05f, 0, 0), 0.1f, 2, Gold, 6)));
    }, new Patch(2.3f, 0.25f))
    { Spots = [Spot.Use(0, 0.7f, 0, "present")] };

    /// <summary>
    /// Coats alternate between long and short yet hang level: a long one runs from 0.3 for 0.9 and
    /// a short one from 0.52 for 0.68, so both end at 1.2, just under the rail at 1.25.
    /// </summary>
    public static Prop ClothesRail { get; } = new(PropKind.Furniture, (mesh, look) =>
    {
        // The uprights are centred on the ends of this width and are 0.06 thick, so the base is
        // made 0.06 wider to reach their outer faces.
        var width = look.Pick(0.9f, 1.4f, 1.6f);
        mesh.Mirrored(side => side.Box(new(width / 2, 0, 0), new(0.06f, 1.3f, look.IsGrand ? 0.55f : 0.08f), look.Trim))
            .Box(new(0, 1.25f, 0), new(width, 0.05f, 0.05f), look.Trim).Box(default, new(width + 0.06f, 0.08f, 0.55f), look.Body)
            .Across(look.Pick(3, 6, 7), width - 0.15f, default, (coat, i) => coat.TaperedBox(
                new(0, 0.3f + i % 2 * 0.22f, 0), new(0.13f, 0.9f - i % 2 * 0.22f, 0.52f), new(0.1f, 0.34f),
                    look.IsPlain ? Bright(i).Lighter(0.4f) : Bright(i)))
            .If(look.IsGrand, m => m.Box(new(0, 1.3f, -0.1f), new(1.7f, 0.06f, 0.4f), White)
                .Across(3, 1.5f, new(0, 1.36f, -0.1f), (hat, i) => hat
                .Cylinder(default, 0.2f, 0.03f, Bright(i * 2), 8).Cylinder(default, 0.12f, 0.2f, Bright(i * 2), 6)));
    }, new Patch(1.7f, 0.55f));

    /// <summary>
    /// One head for each grade, 0.45 apart, on a top that stays at 0.7 whether it is a table or a
    /// cabinet. The wigs grow taller with the grade too: 0.25, 0.34 and then 0.43.
    /// </summary>
    public static Prop Wigs { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Table(0.6f, 0.45f, 0.7f, Plywood, Wood))
        .If(look.IsFine, m => m.Box(default, new(look.Grade * 0.45f + 0.1f, 0.7f, 0.45f), White,
            look.IsGrand ? Gold : look.Accent))
        .Across(look.Grade, look.Grade * 0.45f, new(0, 0.7f, 0), (head, i) => head.Cylinder(default, 0.05f, 0.12f, look.Trim, 4)
            .Ball(new(0, 0.24f, 0.03f), 0.14f, Plaster, 6)
            .Dome(new(0, 0.24f, -0.03f), new(0.19f, 0.16f + look.Grade * 0.09f, 0.18f), look.IsPlain ? Wood : Bright(i * 3 + 1),
                6)),
        new Patch(1.5f, 0.5f));

    /// <summary>
    /// The grade sets the number passed to Shelves, which calls back for each place; odd places get
    /// a cup of 0.34 and even ones 0.26.
    /// </summary>
    public static Prop Trophies { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Shelves(look.Pick(0.55f, 0.85f, 1.15f), look.Grade, look, (place, i) => place.Trophy(default, 0.26f + i % 2 * 0.08f))
        .If(look.IsGrand, m => m.Star(new(0, 1.68f, -0.15f), 0.26f, Gold)),
        new Patch(1.2f, 0.5f));

    /// <summary>
    /// Fish and weed are not inside the tank: they are drawn at z = 0.235, just in front of its
    /// face at 0.225, so that they show.
    /// </summary>
    public static Prop Aquarium { get; } = new(PropKind.Furniture, (mesh, look) =>
    {
        // The lid's height of 1.45 is the cabinet's 0.55 plus the grade 3 tank's 0.9.
        var (width, height) = (look.Pick(0.45f, 1.1f, 1.6f), look.Pick(0.35f, 0.6f, 0.9f));
        // There are Grade * 2 - 1 fish, so 1, 3 or 5. The weed is drawn before Move lifts the
        // frame to 0.45 or 0.75 of the tank's height; the other way round, it would float with the
        // fish.
        mesh.Box(default, new(width + 0.1f, 0.55f, 0.55f), look.Pick(Plywood, Charcoal, White), look.Trim)
            .Glow(tank => tank.Box(new(0, 0.55f, 0), new(width, height, 0.45f), Water.Darker(0.1f), Mirror)
                .Across(look.Grade * 2 - 1, width - 0.15f, new(0, 0.55f, 0.235f), (fish, i) => fish
                    .Tower(0.05f, height * 0.35f, Green)
                    .Move(0, height * (0.45f + i % 2 * 0.3f), 0.01f).Dot(default, 0.07f, i % 2 == 0 ? Orange : Gold, 6)
                    .Polygon(Red, new(0.05f, 0, 0), new(0.15f, -0.06f, 0), new(0.15f, 0.06f, 0))))
            .If(look.IsGrand, m => m.Box(new(0, 1.45f, 0), new(1.7f, 0.08f, 0.55f), Gold));
    }, new Patch(1.7f, 0.55f));

    /// <summary>
    /// Lines are 0.27 apart from 0.78 upwards, and there is one more than the grade. At grade 3 the
    /// fourth is at 1.59, under the board's top at 1.8; at grade 1 the second is at 1.05, under
    /// 1.2.
    /// </summary>
    public static Prop Noticeboard { get; } = new(PropKind.Furniture, (mesh, look) =>
    {
        var (width, height) = (look.Pick(0.7f, 0.95f, 1.2f), look.Pick(0.6f, 0.85f, 1.2f));
        mesh.Stand(0.7f, look.Trim).Box(new(0, 0.6f, 0), new(width, height, 0.1f), look.Pick(Plywood, Charcoal, Gold))
            .If(look.IsFine, m => m.Screen(new(0, 0.6f + height / 2, 0.06f), width - 0.1f, height - 0.1f, Navy))
            .Row(look.Grade + 1, new(0, 0.78f, 0.07f), new(0, 0.27f, 0), (line, i) => line
                .Screen(new(-width * 0.3f, 0, 0), 0.14f, 0.14f, Bright(i))
                .Screen(new(width * 0.1f, 0, 0), width * 0.5f, 0.08f, White));
    }, new Patch(1.2f, 0.5f));
}
