/*
 * Builds vehicles from two blueprints: Body has the graph, path finding, sound and movement, and
 * Visual has the meshes, drivers, clips and smoke of one look. In a visual the wheels are on the
 * root while the bodywork hangs below as Springs and then Shell, so engine clips can shake it
 * without moving the wheels. Clips find the Shell by name, hence the shared constants. Engine
 * sound and exhaust are built switched off and passed to the views as nodes.
 */
using Brantol.Engine.Animation;
using Brantol.Engine.Audio;
using Brantol.Engine.Graphs;
using Brantol.Engine.Pathfinding;
using Brantol.FSM;
using Brantol.Kes.Content.Audio;
using Brantol.Kes.Game.Time;
using Brantol.Kes.Game.Vehicles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Vehicles;
using static Brantol.Engine.Animation.Curves;

namespace Brantol.Kes.Content.Figures;

/// <summary>The blueprints of vehicles: the pooled body of each kind, and the looks that are loaded into it.</summary>
public static class VehicleViews
{
    private const string Springs = "Springs";
    private const string Shell = "Shell";
    private const int Dawn = 600;
    private const int Dusk = 1945;

    private static readonly Clip Standing = new("Standing", 0.2f);
    /// <summary>
    /// The factor 1 - t lets the rocking die away: it is scaled by 1.5 at the start, 0.75 halfway
    /// and 0 at the end, which leaves the body level.
    /// </summary>
    private static readonly Clip EngineOff =
        new Clip("EngineOff", 0.5f).Turn(Shell, t => new(0, 0, 1.5f * Swing(t, 3) * (1 - t)));

    private static readonly Clip EngineOn = new Clip("EngineOn", 0.9f, loops: true)
        .Move(Shell, t => new(0, 0.025f * Bounce(t, 4), 0)).Turn(Shell, t => new(0.5f * Swing(t), 0, 0.6f * Swing(t, 2)));

    /// <summary>
    /// Types without an arm of their own get the cars. The order of each list is fixed by use, as a
    /// look's number is its place in it.
    /// </summary>
    public static IReadOnlyList<Coachwork> LooksOf(KesVehicleType type) => type switch
    {
        KesVehicleType.SpectatorBus => Fleet.Buses,
        KesVehicleType.ReporterVehicle => Fleet.Vans,
        _ => Fleet.Cars,
    };

    public static Blueprint Body(KesVehicleType type, string graph, float speed) => new($"{type}View", node =>
    {
        node.Add(new GraphRunner { Graph = $"vehicles/{graph}", Enabled = false });
        node.Add<Fsm>();
        node.Add<PathRequester>();
        if (type == KesVehicleType.SpectatorBus)
            node.AddChild("Door", new Vector3(-1.9f, 0.1f, 0)).Add(new VehicleSlotView { SlotType = VehicleSlotType.DoorPoint });

        var audio = node.AddChild("Audio");
        // Switched off before the source is added, because PlayOnEnable would otherwise start the
        // engine noise as soon as the body is built.
        audio.SetActive(false);
        audio.Add(new SoundSource { Clip = Sounds.EngineLoop, Loop = true, IsSpatial = true, PlayOnEnable = true });
        node.Add(new VehicleView { Type = type, MovementSpeed = speed, RotationSpeed = 160, AudioParent = audio });
    });

    /// <summary>A look by its number, which starts at 1.</summary>
    public static Blueprint Visual(KesVehicleType type, int number) => new($"{type}_{number:00}", node =>
    {
        // Number 1 is the first entry, so 0 or a number above the count throws.
        var look = LooksOf(type)[number - 1];
        node.Add(new MeshRenderer(look.Wheels) { BlobShadow = new Vector2(look.Width * 0.85f, look.Length * 0.72f) });
        var springs = node.AddChild(Springs);
        var shell = springs.AddChild(Shell).Add(new MeshRenderer(look.Body)).Node;

        var beams = node.AddChild("Beams").Add(new MeshRenderer(look.Beams)).Node;
        // The beams are given as the object for the inactive time, so they belong to the hours
        // outside Dawn to Dusk.
        node.Add(new KesTimeScheduled { Schedule = [new(Dawn, Dusk)], UnactiveObject = beams });

        // Car 1 takes the spectator look at index 1, so there must be more spectator looks than
        // cars. Buses get no driver, and vans get theirs through Reporters.
        if (type == KesVehicleType.Car) Driver(shell, look, Cast.Of(KesPeopleType.Spectator).Looks[number].Look);
        node.Add(new VehicleLevelingView
        {
            DriverVisuals = type == KesVehicleType.ReporterVehicle ? Reporters(shell, look) : null,
            VehicleAnimation = node.Add<ClipPlayer>(),
            IdleClip = Standing,
            EngineAnimation = springs.Add<ClipPlayer>(),
            EngineOnClip = EngineOn,
            EngineOffClip = EngineOff,
            SmokeParticles = Exhaust(node, look),
        });
    });

    /// <summary>
    /// Seats one driver for every reporter look in the same place, then hides them all, so that the
    /// container can show the one that is wanted.
    /// </summary>
    private static VehicleDriverVisualsContainer Reporters(Node shell, Coachwork look)
    {
        var drivers = shell.Add(new VehicleDriverVisualsContainer
        {
            DriverVisuals = [.. Cast.Of(KesPeopleType.Reporter).Looks.Select(reporter => Driver(shell, look, reporter.Look))],
        });
        drivers.HideAll();
        return drivers;
    }

    /// <summary>
    /// Hangs the bust on the shell, so the driver shakes along with the bodywork.
    /// </summary>
    private static Node Driver(Node shell, Coachwork vehicle, Look look)
    {
        var driver = shell.AddChild("Driver", vehicle.Seat + new Vector3(0, 0.18f, 0));
        driver.Add(new MeshRenderer(Figure.Bust(look)));
        driver.LocalScale = new Vector3(0.8f);
        return driver;
    }

    private static Node Exhaust(Node node, Coachwork look)
    {
        var pipe = node.AddChild("Exhaust", new Vector3(look.Width * 0.3f, 0.3f, -look.Length / 2));
        // Off before the emitter is added, for the same reason as the engine sound: PlayOnEnable
        // would smoke at once. The pipe sits at the rear, at z -2 for a length of 4.
        pipe.SetActive(false);
        return pipe.Add(new ParticleEmitter
        {
            Loop = true, PlayOnEnable = true, Rate = 5, Lifetime = 0.7f, Velocity = new(0, 0.5f, -1.2f), Scatter = new(0.2f),
            StartSize = 0.15f, EndSize = 0.45f, Colors = [Color.White.WithAlpha(0.6f)],
        }).Node;
    }
}
