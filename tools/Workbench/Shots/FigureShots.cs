/*
 * Lays out people, poses, faces, markers and vehicles in grids on the ground and saves a picture
 * of each grid. ShootAll gathers the subjects and splits long lists into pages. LineUp gives each
 * subject a node of its own and hands it to a builder such as Pose or Vehicle, while Take wraps
 * the whole in a scene with a camera, loads it and shoots. The portraits go straight to Take, as
 * they are icons on a canvas.
 */
using Brantol.Desktop;
using Brantol.Engine.Animation;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Content.Figures;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.Time;
using Brantol.Kes.Game.TimedJobs;
using Brantol.Kes.Game.Vehicles;
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Workbench;

/// <summary>Line-ups of every look, pose, portrait and vehicle, seen as the game's camera sees them.</summary>
internal sealed class FigureShots(WindowedRun run, DirectoryInfo folder)
{
    private static readonly Vector3 ToCamera = new(30, 46, 48);
    /// <summary>
    /// At right angles to the camera's direction on the ground: about (0.85, 0, -0.53), against
    /// (0.53, 0, 0.85) for Nearer. A grid along these two therefore stands square to the picture.
    /// </summary>
    private static readonly Vector3 Across = Vector3.Normalize(new Vector3(ToCamera.Z, 0, -ToCamera.X));
    private static readonly Vector3 Nearer = Vector3.Normalize(ToCamera with { Y = 0 });
    private static readonly Mesh Stool = new MeshBuilder().Box(default, new(0.6f, 0.45f, 0.5f), Dye.Slate).Build();

    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        new FigureShots(run, folder).ShootAll();
    }

    private void ShootAll()
    {
        var hosts = Cast.Of(KesPeopleType.Host).Looks;
        (string Caption, Look Look)[] looks =
        [
            .. Cast.Roles.SelectMany(role => role.Looks.Select(each => ($"{role.Type} {each.Suffix}", each.Look))),
            .. ShowStyle.All.Where(show => show.Costume is not null)
                .SelectMany(show => hosts.Take(2).Select((host, i) => (show.ShowType, show.Costume!(host.Look, i)))),
        ];
        foreach (var (page, some) in looks.Chunk(36).Index())
            LineUp($"looks{page + 1}", some, columns: 9, pitch: 1.8f, (node, each) => Person(node, each.Caption, each.Look));

        // A state's name is its flags joined by plus signs. Single flags are kept, and pairs that
        // end in "sit" or "isMoving" or begin with "show_news"; other combinations are left out.
        string[][] poses = [.. PeopleMachine.Shared.States.Skip(1).Select(state => state.Name.Split('+'))
            .Where(flags => flags is [_] or [_, "sit" or "isMoving"] or ["show_news", _])];
        foreach (var (page, some) in poses.Chunk(27).Index()) LineUp($"poses{page + 1}", some, columns: 9, pitch: 1.9f, Pose);

        LineUp("presenter", Enum.GetValues<Expression>(), columns: 5, pitch: 1.6f, Present);
        LineUp("markers", [.. MarkersOverHeads()], columns: 9, pitch: 2.9f, (node, mark) =>
        {
            Person(node, "", hosts[0].Look);
            mark(node);
        });

        // Looks are numbered from 1 here, hence i + 1.
        Blueprint[] vehicles =
        [
            .. FigureSettings.VehiclePools.PoolsSetup.SelectMany(
                pool => VehicleViews.LooksOf(pool.Type).Select((_, i) => VehicleViews.Visual(pool.Type, i + 1))),
        ];
        LineUp("vehicles", vehicles, columns: 5, pitch: 7, (node, look) => Vehicle(node, look, isNight: false));
        LineUp("vehicles-night", vehicles, columns: 5, pitch: 7, (node, look) => Vehicle(node, look, isNight: true), hour: 23);
        Take("portraits", halfHeight: 1, root =>
        {
            var grid = root.RootCanvas("Portraits").Grid(140, 140, gap: 6).Fill();
            foreach (var (caption, look) in looks)
            {
                // Captions can repeat, as both costumes of a show carry its type, so the count of
                // icons so far keeps the names apart.
                var name = $"{caption} {grid.Children.Count}";
                Portrait.Define(name, look);
                grid.Icon(new Sprite(name), 140);
            }
        });
    }

    private static Animator Person(Node node, string caption, Look look)
    {
        node.AddChild("Caption", Nearer * 0.75f).Add(new WorldText { Text = caption, Size = 0.15f, Color = Theme.Ink });
        return PeopleViews.Visual(caption, look).Instantiate(node).Require<Animator>();
    }

    private static void Pose(Node node, string[] flags)
    {
        // The scene's child count serves as a running number. The camera is the first child, so
        // the first pose sees 2 and gets look 2 of the contestants, and the next sees 3 and gets
        // look 3 of the hosts. Both casts need seven looks for the remainder to stay in range.
        var looks = Cast.Of(node.Parent!.Children.Count % 2 == 0 ? KesPeopleType.Contestant : KesPeopleType.Host).Looks;
        var animator = Person(node, string.Join(' ', flags), looks[node.Parent.Children.Count % 7].Look);
        animator.SetFloat("walk_speed", 2);
        foreach (var flag in flags) animator.SetBool(flag, true);
        if (flags.Any(flag => flag.StartsWith("sit", StringComparison.Ordinal))) node.Add(new MeshRenderer(Stool));
    }

    private static void Present(Node node, Expression expression)
    {
        var presenter = Presenter.Build(node);
        presenter.Node.Rotation = Maths.Euler(-28, 28, 0);
        presenter.Animator.SetTrigger(expression.ToString());
        // Visits all the faces, so that the one shown before is hidden as the wanted one appears.
        foreach (var (key, face) in presenter.Faces) face.SetActive(key == expression);
    }

    /// <summary>
    /// The flag affects the vehicle alone. The hour of the picture goes to LineUp separately, and
    /// the two have to agree.
    /// </summary>
    private static void Vehicle(Node node, Blueprint look, bool isNight)
    {
        node.Rotation = Maths.Euler(0, node.Parent!.Children.Count % 2 == 0 ? 90 : -90, 0);
        var vehicle = look.Instantiate(node).Require<VehicleLevelingView>();
        vehicle.ShowEngine(running: true);
        vehicle.DriverVisuals?.Show(0);
        if (!isNight) vehicle.Node.Require<KesTimeScheduled>().OnTimeScheduleStart(1200);
    }

    /// <summary>
    /// Each action expects a node that already has a person on it, because several look up the
    /// "AlertPoint" over the head.
    /// </summary>
    private static IEnumerable<Action<Node>> MarkersOverHeads()
    {
        foreach (var alert in Markers.Alerts.Values)
        {
            // One alert is built just to count its visuals, and then each visual gets a person of
            // its own.
            foreach (var index in Enumerable.Range(0, alert.Build().Require<AlertView>().Visuals.Count))
                yield return node => alert.Instantiate(node.Find("AlertPoint")).Require<AlertView>().ShowAlert(index);
        }

        foreach (var effect in Markers.Particles)
        {
            yield return node => effect.Instantiate(effect.Name == ParticleNames.PeopleAngry ? node.Find("AlertPoint") : node)
                .Require<PooledParticle>().Play();
        }

        yield return node =>
        {
            var circle = Markers.JobCircle.Instantiate(node).Require<TimedJobView>();
            circle.ShowStart();
            circle.ShowProgress(0.65f);
        };
        yield return node =>
        {
            // The sign hangs on a canvas under the scene's root, not under the person, so it needs
            // an anchor to find the head.
            var sign = Markers.BuildProgress.Instantiate(node.Parent!.RootCanvas("Signs")).Require<KesZoneBuildJobView>();
            sign.Initialize();
            sign.Node.Require<WorldAnchor>().Target = node.Find("AlertPoint");
            sign.NameLabel.Text = "Make-up room";
            sign.ShowProgress(0.4f);
            sign.ShowRemainingTime(95);
        };
    }

    private void LineUp<T>(string name, T[] subjects, int columns, float pitch, Action<Node, T> build, float hour = 12)
    {
        // Rounds up, so 20 subjects in 9 columns take 3 rows.
        var rows = (subjects.Length + columns - 1) / columns;
        Take(name, halfHeight: columns * pitch * 0.3f, root =>
        {
            foreach (var (i, subject) in subjects.Index())
            {
                // Centres the grid on the origin: 9 columns run from -4 to 4, and 4 rows from -1.5
                // to 1.5. The first row is the farthest from the camera. A short last row fills
                // from its first column and isn't centred.
                var (column, row) = (i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f);
                // Rows lie farther apart than columns: a pitch of 1.8 puts them 3.69 apart, and
                // the vehicles' pitch of 7 puts them 9.8 apart.
                build(root.AddChild(name, (Across * column + Nearer * row * (pitch > 3 ? 1.4f : 2.05f)) * pitch), subject);
            }
        }, hour);
    }

    private void Take(string name, float halfHeight, Action<Node> build, float hour = 12)
    {
        Scenes.Register(name, root =>
        {
            var camera = root.AddChild("Camera", ToCamera);
            camera.LookAt(Vector3.UnitY * 0.8f);
            camera.Add(new SceneCamera { OrthographicSize = halfHeight, Background = Color.Hex(0xe6d9c6) });
            build(root);
        });
        Scenes.Load(name);
        // Set for each picture, since the value is global and the portraits would otherwise keep
        // the hour of the night vehicles.
        ShaderGlobals.SetFloat(ShaderGlobals.CyclePosition, hour / 24);
        run.Host.Advance(0.5f);
        run.Shoot(folder, $"figures-{name}");
    }
}
