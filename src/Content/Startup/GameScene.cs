/*
 * Assembles the game scene as a tree of nodes: Build creates the input, camera, screens and world
 * containers, gives the scope the installers that refer to them, and adds the controller with its
 * task graphs last. The camera comes before the world because BuildWorld needs the bounds
 * component held by the camera's installer. On entry, boot tasks load the volume, the save and the
 * city and start the game; the tutorial, menu and prize checks follow as ordinary tasks. A
 * separate graph pauses and cleans the game on exit.
 */
using Brantol.CameraBounds;
using Brantol.Core;
using Brantol.Core.Audio;
using Brantol.Core.Game.UI;
using Brantol.Engine.Audio;
using Brantol.Game.Installers;
using Brantol.Kes.Content.Figures;
using Brantol.Kes.Content.Screens;
using Brantol.Kes.Content.World;
using Brantol.Kes.Game.Notifications;
using Brantol.Kes.Game.Root;
using Brantol.Kes.Game.Settings;
using Brantol.Kes.Game.Tasks;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.Camera;

namespace Brantol.Kes.Content.Startup;

/// <summary>The scene in which the game is played: its services, camera and screens. A city is loaded beside it.</summary>
public static class GameScene
{
    public const int Id = 1;
    public const string Name = "Kes - Game";
    /// <summary>
    /// RootContext registers this name with the scene's model, and Build gives it to the node that
    /// carries the SceneController, so both must keep using the constant.
    /// </summary>
    public const string ControllerName = "GameSceneController";

    internal static void Build(Node root)
    {
        // Kept in a variable because its installers can be listed only after the objects they
        // point to have been built.
        var scope = root.Add(new Scope());
        var input = root.AddChild("EventSystem").Add<FilteredInputModule>();
        root.AddChild("Music").Add<PlayMusic>();
        root.AddChild("Reminders")
            .Add(new KesLocalNotificationGenerator { DailyPrizeImageAddress = App.Settings["Client:PrizeImagesAddress"] ?? "" });

        var camera = BuildCamera(root.AddChild("WorldCamera"));
        var ui = GameUi.Build(root);
        scope.Installers.AddRange(
            new InputInstaller(input),
            new DIColorLibraryInstaller { ColorLibrary = GameColors.Library() },
            new KesGeneralSettingsInstaller
            {
                PeoplePoolSettings = FigureSettings.PeoplePools,
                VehiclesSettings = FigureSettings.VehiclePools,
                TimeSettings = new() { CountryCodesWithAMPMFormat = ["US", "CA", "AU", "NZ", "IN", "PH"] },
                TimeToGemsSettings = new(),
                OfflineSettings = new(),
            },
            FigureSettings.VisualsInstaller(),
            camera,
            BuildWorld(root.AddChild("World"), camera.WorldCamera),
            ui.UiInstaller,
            ui.EffectsInstaller,
            ui.StarsInstaller,
            new TutorialGameInstaller
            {
                ScreenPointer = ui.ScreenPointer,
                WorldPointer = ui.WorldPointer,
                Settings = Tutorials.Build(root.AddChild("Tutorials")),
            });
        BuildTasks(root.AddChild(ControllerName));
    }

    private static CameraGameInstaller BuildCamera(Node node)
    {
        const float distance = 90;
        // Steps back 90 units against the view direction, so that the origin lies straight ahead.
        // The position must be set before LookAt, which turns the node from where it stands. The
        // projection is orthographic, so the distance doesn't change how large things look;
        // OrthographicSize and the zoom do that.
        node.Position = -LotBuilder.ViewDirection * distance;
        node.LookAt(Vector3.Zero);
        node.Add(new SceneCamera { OrthographicSize = 16 });
        node.Add<SoundListener>();
        // The bounds component gets the same distance that placed the node, so the two agree.
        return new CameraGameInstaller
        {
            WorldCamera = node.Add(new CameraBounds3d { Distance = distance, CheckEngineUIItself = true }),

            // From one room to the whole lot in about a dozen notches of the wheel.
            WorldCameraZoom = node.Add(new CameraBounds3dZoom
            {
                MinimumZoom = 0.35f,
                MaximumZoom = 1.4f,
                WidestAspect = 1.85f,
                ReducePinchFactor = 7000,
            }),
        };
    }

    /// <summary>
    /// Gives each kind of pooled object a container node of its own under the world node, and pairs
    /// the markers and particles with their blueprints.
    /// </summary>
    private static GameSceneInstaller BuildWorld(Node node, CameraBounds3d camera) => new()
    {
        GameSystem = node.Add<GameSystem>(),
        CameraBounds3D = camera,
        PeoplePoolContainer = node.AddChild("People"),
        VehiclePoolContainer = node.AddChild("Vehicles"),
        BuildJobPoolContainer = node.AddChild("BuildProgress"),
        BuildJobViewBlueprint = Markers.BuildProgress,
        JobViewPoolContainer = node.AddChild("JobCircles"),
        JobViewBlueprint = Markers.JobCircle,
        AlertViewPoolContainer = node.AddChild("Alerts"),
        AlertViewBlueprints = Markers.Alerts,
        ParticlePoolContainer = node.AddChild("Particles"),
        ParticleBlueprints = Markers.Particles,
    };

    private static void BuildTasks(Node node)
    {
        var enter = node.AddGraph("EnterTasks");
        // Volume and save have no dependencies, so neither waits for the other; TaskInitializeGame
        // waits for both.
        var volume = enter.AddBoot(new TaskLoadVolumeData());
        var save = enter.AddBoot(new TaskLoadGame());
        var services = enter.AddBoot(new TaskInitializeGame(), save, volume);
        var city = enter.AddBoot(new TaskLoadCurrentCity(), services);
        var started = enter.AddBoot(new TaskStartGame(), city);

        // The rest wait for the player or for the splash, so as boot tasks they would keep the loading screen up for ever.
        enter.Add(new TaskUnloadStartScene { SceneName = StartScene.Name }, started);
        // Depends on the started game just as the unloading of the start scene does, so these two
        // don't wait for each other.
        var tutorial = enter.Add(new TaskTryStartTutorial(), started);
        // From here each task names the one before it: offline simulation, menu, daily prizes,
        // event prizes, event finish. A task that doesn't finish holds back all that follow it.
        var offline = enter.Add(new TaskSimulateOffline(), tutorial);
        var menu = enter.Add(new TaskShowMainMenu(), offline);
        var daily = enter.Add(new TaskCheckDailyPrizes(), menu);
        var prizes = enter.Add(new TaskCheckRotatingEventPrizes(), daily);
        enter.Add(new TaskCheckRotatingEventFinish(), prizes);

        // Chain makes the second task depend on the first, so the game is paused before it is
        // cleaned.
        var exit = node.AddGraph("ExitTasks").Chain(new TaskPauseGame(), new TaskCleanGame());
        node.Add(new SceneController { EnterTasks = enter, ExitTasks = exit });
    }

    private sealed class InputInstaller(FilteredInputModule input) : Installer
    {
        /// <summary>
        /// Binds the module that already sits on the EventSystem node, so that whoever asks the
        /// container for it gets the one that handles this scene's input.
        /// </summary>
        public override void InstallBindings() => Container.Bind<FilteredInputModule>().ToInstance(input);
    }
}
