/*
 * Turns the measures and the Draw action of a vehicle into three meshes: body, wheels and headlamp
 * beams. Each is built when first read and then kept, so Draw doesn't run until Body is asked for.
 * The front faces positive Z, and bumpers, lamps, axles and beams are all placed from Width and
 * Length, which must therefore match what Draw makes.
 */
namespace Brantol.Kes.Content.Figures;

/// <summary>One look of a vehicle: its body, and where its wheels, lamps and driver go.</summary>
public sealed record Coachwork(float Width, float Length, Action<MeshBuilder> Draw)
{
    public float WheelRadius { get; init; } = 0.36f;

    /// <summary>Where the driver's hips are.</summary>
    public Vector3 Seat { get; init; } = new(0.3f, 0.42f, 0);

    public Mesh Body => field ??= BuildBody();

    public Mesh Wheels => field ??= BuildWheels();

    /// <summary>The pools of light that the headlamps throw on the road.</summary>
    public Mesh Beams => field ??= new MeshBuilder().Glowing().Move(0, 0.05f, Length / 2).Mirrored(side =>
    {
        // The three sheets overlap near the car, so the light is strongest there and fades with
        // distance. Their far half-width grows with reach, from 0.388 at 1.4 to 0.728 at 3.4.
        foreach (var reach in (float[])[1.4f, 2.4f, 3.4f])
        {
            var (x, spread) = (Width * 0.32f, 0.15f + reach * 0.17f);
            side.Move(0, 0.005f, 0).Polygon(
                Color.Hex(0xffdc7a, 0.24f), new(x - 0.15f, 0, 0), new(x - spread, 0, reach), new(x + spread, 0, reach),
                new(x + 0.15f, 0, 0));
        }
    }).Build();

    private Mesh BuildBody()
    {
        var mesh = new MeshBuilder();
        // At confines the moves that Draw leaves behind, such as the tilt of a convertible's
        // windscreen, so the bumpers stay straight.
        mesh.At(default, Draw);
        foreach (var (yaw, lamp, glow) in new[] { (0, Dye.White, Color.Hex(0xfff6c9)), (180, Dye.Wine, Color.Hex(0xff4040)) })
        {
            mesh.At(default, yaw, end => end.Move(0, 0, Length / 2)
                .Box(new(0, 0.26f, 0), new(Width - 0.2f, 0.16f, 0.16f), Dye.Silver)
                .Panel(new(0, 0.58f, 0.012f), Width * 0.3f, 0.14f, yaw == 0 ? Dye.Black : Dye.Yellow)
                .GlowingAtNight(glow).Mirrored(side => side.Box(new(Width * 0.3f, 0.5f, 0), new(0.28f, 0.2f, 0.08f), lamp)));
        }

        return mesh.Build();
    }

    /// <summary>
    /// The axles lie 0.3 of the length before and behind the middle, at the height of the radius,
    /// so the tyres touch the ground. Each tyre starts 0.2 inside the body's side and is 0.26
    /// thick, so it sticks out by 0.06.
    /// </summary>
    private Mesh BuildWheels() => new MeshBuilder()
        .Row(2, new(0, WheelRadius, -0.3f * Length), new(0, 0, 0.6f * Length), (axle, _) => axle.Mirrored(side => side
            .Move(Width / 2 - 0.2f, 0, 0).Roll(-90).Cylinder(default, WheelRadius, 0.26f, Dye.Black)
            .Disc(new(0, 0.27f, 0), WheelRadius * 0.55f, Dye.Silver, sides: 8)))
        .Build();
}
