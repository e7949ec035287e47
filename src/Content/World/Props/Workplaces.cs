/*
 * Defines staff furniture as static props, each made of a lambda that builds the mesh for a given
 * look, the floor patches it takes up, and the spots where people stand or sit. Within a lambda,
 * the If blocks add parts for plain, fine or grand looks, and parts outside them appear in every
 * look. A grand look also passes through the fine blocks, which is why those test IsGrand to
 * choose colours and sizes. Vanity and Toolbox hold shapes that the props' lambdas call on the
 * mesh.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>Where the studio's ordinary staff work.</summary>
public static class Workplaces
{
    /// <summary>
    /// Both worktops end at 0.8 (the fine one at 0.72 + 0.08), because the dome at the end is
    /// placed at that height for every look. The two spots lie on opposite sides, at z 0.75 and
    /// -0.75, and face each other across the desk.
    /// </summary>
    public static Prop ReceptionDesk { get; } = new(PropKind.StaffedDesk, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Table(1.4f, 0.6f, 0.8f, White, Wood).Panel(new(0, 0.48f, 0.27f), 1.2f, 0.5f, look.Cloth)
            .Floor(new(0.2f, 0.81f, 0), 0.4f, 0.3f, Navy))
        .If(look.IsFine, m => m.Box(default, new(1.8f, 0.72f, 0.55f), look.Accent)
            .BevelledBox(new(0, 0.72f, 0), new(2, 0.08f, 0.7f), 0.04f, White)
            .Neon(new(0, 0.42f, 0.29f), "Hello", 0.22f, White)
            .At(new(0.55f, 0.8f, 0), 200, s => s.Monitor(default, 0.45f, Water)))
        .If(look.IsGrand, m => m.Box(default, new(1.9f, 0.14f, 0.62f), Gold).Bulbs(8, 1.7f, new(0, 0.64f, 0.285f))
            .Mirrored(side => side.Cylinder(new(0.92f, 0, 0.24f), 0.08f, 0.72f, Gold, 6))
            .Cone(new(-0.75f, 0.8f, 0), 0.07f, 0.22f, White, 0.11f, 6).Ball(new(-0.75f, 1.14f, 0), 0.18f, Pink, 6))
        .Dome(new(-0.35f, 0.8f, 0.12f), new(0.09f), Gold, 6),
        new Patch(2, 0.7f))
    { Spots = [Spot.Use(0, 0.75f, 180, "stand_talk"), Spot.Work(0, -0.75f, 0, "stand_type")], QueuePlaces = 4 };

    /// <summary>
    /// The second patch, the sitting spot and the chair that Vanity draws all lie at z 0.75 and
    /// must move together, or the sitter misses the chair. ControlTable keeps to the same rule.
    /// </summary>
    public static Prop MakeupTable { get; } = new(PropKind.StaffedDesk, (mesh, look) => mesh.Vanity(look),
        new Patch(1.4f, 0.5f), new Patch(0.5f, 0.5f, 0, 0.75f))
    { Spots = [Spot.Use(0, 0.75f, 180, "sit_makeup"), Spot.Work(-0.72f, 0.8f, 90, "apply_makeup")], QueuePlaces = 3 };

    /// <summary>Its operator sits in front of it, with their back to the camera.</summary>
    public static Prop ControlTable { get; } = new(PropKind.ControlTable, (mesh, look) => mesh.Chair(new(0, 0, 0.75f), 180, look)
        .If(look.IsPlain, m => m.Table(1.2f, 0.7f, 0.7f, Plywood, Wood).Box(new(0, 0.7f, -0.12f), new(0.5f, 0.42f, 0.4f), Plaster)
            .Screen(new(0, 0.92f, 0.09f), 0.38f, 0.3f, Teal))
        .If(look.IsFine, m => m.Box(default, new(1.5f, 0.7f, 0.7f), look.IsGrand ? White : Charcoal, Ink)
            .Across(look.Grade, look.Grade * 0.52f, new(0, 0.7f, -0.25f), (s, i) => s
                .Monitor(default, 0.5f, Bright(i + look.Grade))))
        .If(look.IsGrand, m => m.Screen(new(0, 0.58f, 0.36f), 1.5f, 0.06f, look.Accent)
            .Mirrored(side => side.Box(new(0.78f, 0, 0), new(0.06f, 0.78f, 0.74f), Gold)))
        .Across(look.Pick(4, 8, 10), look.Pick(0.6f, 1.2f, 1.36f), new(0, 0.715f, 0.18f), (fader, i) =>
            fader.Glowing().Floor(default, 0.07f, 0.12f + i % 3 * 0.06f, Bright(i))),
        new Patch(1.6f, 0.75f), new Patch(0.5f, 0.5f, 0, 0.75f))
    { Spots = [Spot.Work(0, 0.75f, 180, "sit_type")] };

    /// <summary>
    /// The body starts at 0.12 and is 0.3 high, or 0.6 when grand, so its top is at 0.42 or 0.72.
    /// The At that carries the load repeats those sums; change a body height and the load floats or
    /// sinks.
    /// </summary>
    public static Prop Trolley { get; } = new(PropKind.WorkStation, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Cone(default, 0.2f, 0.36f, Gold, 0.27f).Disc(new(0, 0.37f, 0), 0.22f, Water, 8))
        .If(look.IsFine, m => m.BevelledBox(new(0, 0.12f, 0), new(1, look.IsGrand ? 0.6f : 0.3f, 0.55f), 0.08f,
            look.IsGrand ? White : Gold)
            .Across(2, 1.2f, default, (axle, _) => axle.Rod(new(0, 0.12f, -0.3f), new(0, 0.12f, 0.3f), 0.12f, Ink))
            .At(new(0, look.IsGrand ? 0.72f : 0.42f, 0), top => top.Cone(new(-0.25f, 0, 0), 0.16f, 0.3f, look.Accent, 0.21f)
                .Across(3, 0.42f, new(0.24f, 0, 0.1f), (bottle, i) => bottle
                    .Box(default, new(0.1f, 0.26f, 0.1f), Bright(i), White))))
        .If(look.IsGrand, m => m.Screen(new(0, 0.45f, 0.285f), 0.8f, 0.12f, Paint.Neon)
            .Across(2, 1, new(0, 0.02f, 0.12f), (brush, _) => brush.Cone(default, 0.27f, 0.14f, Gold, 0.18f))
            .Cylinder(new(0.42f, 0.7f, -0.18f), 0.02f, 0.6f, Grey, 4)
            .Glow(lamp => lamp.Dome(new(0.42f, 1.3f, -0.18f), new(0.11f), Orange, 6)))
        .Rod(new(-0.1f, 0.2f, -0.05f), new(-0.25f, 1.3f, -0.2f), 0.025f, Wood, 4)
        .Cone(new(-0.25f, 1.2f, -0.2f), 0.13f, 0.22f, White, 0.05f, 6),
        new Patch(1.1f, 0.6f))
    { Spots = [Spot.Work(0, 0.75f, 0, "relax")] };

    /// <summary>
    /// The row widens by 0.4 for each door of 0.38, so doors do not overlap at any grade. The dome
    /// follows the closed row, so there is one for the whole row and not one per door. It and the
    /// grand toolbox rest on the doors' top at 1.45.
    /// </summary>
    public static Prop Locker { get; } = new(PropKind.WorkStation, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Box(default, new(0.7f, 0.4f, 0.45f), Plywood).Toolbox(new(0, 0.4f, 0)))
        .If(look.IsFine, m => m.Across(look.Grade, look.Grade * 0.4f, default, (door, _) => door
            .Box(default, new(0.38f, 1.45f, 0.5f), look.IsGrand ? Red : Blue)
            .Row(3, new(0, 1.1f, 0.26f), new(0, 0.09f, 0), (vent, _) => vent.Panel(default, 0.24f, 0.035f, Ink))
            .Panel(new(0.1f, 0.75f, 0.26f), 0.05f, 0.18f, look.IsGrand ? Gold : Steel))
            .Dome(new(0.15f, 1.45f, 0), new(0.18f), Gold))
        .If(look.IsGrand, m => m.Box(default, new(1.24f, 0.14f, 0.54f), Gold).Toolbox(new(-0.32f, 1.45f, 0))),
        new Patch(1.25f, 0.55f))
    { Spots = [Spot.Work(0, 0.75f, 0, "relax")] };

    extension(MeshBuilder mesh)
    {
        /// <summary>A table with a mirror, and a chair in front of it.</summary>
        internal MeshBuilder Vanity(PropLook look)
        {
            var (width, height) = (look.Pick(0.5f, 0.95f, 1.25f), look.Pick(0.55f, 0.8f, 1));
            // The mirror's parts are stacked by depth: the frame's face is at -0.17, the glass at
            // -0.16 and the bulbs at -0.15, so none hides the next. With a height of 0.8 the frame
            // runs from 0.7 to 1.5 and the glass from 0.79 to 1.37, which leaves a band for the
            // bulbs at 1.43. Both kinds of table are 0.7 high, where the frame and the pots stand.
            return mesh.Chair(new(0, 0, 0.75f), 180, look)
                .If(look.IsPlain, m => m.Table(1, 0.5f, 0.7f, Plywood, Wood))
                .If(look.IsFine, m => m.Box(default, new(width + 0.15f, 0.7f, 0.5f), White, look.IsGrand ? Gold : null))
                .Box(new(0, 0.7f, -0.2f), new(width, height, 0.06f), look.Pick(Wood, look.Accent, Gold))
                .Screen(new(0, 0.68f + height / 2, -0.16f), width - 0.16f, height - 0.22f, Mirror)
                .If(look.IsFine, m => m.Bulbs(look.Grade + 2, width, new(0, 0.63f + height, -0.15f)))
                .If(look.IsGrand, m => m.Star(new(0, 1.85f, -0.2f), 0.2f, look.Accent))
                .Across(look.Grade + 1, width, new(0, 0.7f, 0.05f), (pot, i) => pot
                    .Box(default, new(0.09f, 0.1f + i % 2 * 0.08f, 0.09f), Bright(i + 4)));
        }

        private MeshBuilder Toolbox(Vector3 foot) =>
            mesh.Box(foot, new(0.5f, 0.2f, 0.26f), Red).Box(foot with { Y = foot.Y + 0.2f }, new(0.22f, 0.06f, 0.04f), Steel);
    }
}
