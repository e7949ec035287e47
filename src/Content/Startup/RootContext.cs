/*
 * Sets up the services that stay alive while scenes come and go, as one scope on the root node
 * with a list of installers. The short Build describes the start and game scenes and passes them,
 * with the studio's models, to the longer Build, which can also be called with other scenes and
 * models. BuildKernel supplies the task graphs for boot, restart and inactivity along with the
 * reminders and settings, and BuildAudio supplies the players for music and sounds. A debug build
 * gets the game editor on top.
 */
using brantol.gameeditor;
using brantol.json;
using brantol.ranking;
using Brantol.Analytics;
using Brantol.Assets;
using Brantol.Authentication;
using Brantol.Consent;
using Brantol.Core;
using Brantol.Core.Audio;
using Brantol.Core.Server;
using Brantol.Engine.Audio;
using Brantol.Frameworks.Assertion.Systems;
using Brantol.Frameworks.Clans.Installers;
using Brantol.Kes.Content.Audio;
using Brantol.Kes.Game.Models;
using Brantol.Messaging;
using Brantol.Notifications;
using Brantol.Tasks;

namespace Brantol.Kes.Content.Startup;

/// <summary>What outlives every scene: the kernel, the server client, the models and the sound.</summary>
internal static class RootContext
{
    public static void Build(Node root)
    {
        // Each entry repeats the constants of its scene class, so that the kernel's settings and
        // the scene's builder agree on the id, the name and the controller's node.
        SceneModel[] scenes =
        [
            new() { Id = StartScene.Id, SceneName = StartScene.Name, SceneControllerName = StartScene.ControllerName },

            // Additive, because the splash that covers its loading lives in the start scene.
            new()
            {
                Id = GameScene.Id,
                SceneName = GameScene.Name,
                SceneControllerName = GameScene.ControllerName,
                LoadType = LOAD_TYPE.ADDITIVE_ASYNC,
            },
        ];
        Build(root, scenes, new StudioModelsInstaller());
    }

    /// <summary>The same services under other scenes, and over other models and warehouses.</summary>
    public static void Build(Node root, SceneModel[] scenes, Installer models)
    {
        // Created first because DIContainerInstaller below takes this same scope as the main
        // project context.
        var scope = root.Add(new Scope());
        var user = root.AddChild("User");
        // The view is added while the initializer runs, so it is on the node before the controller
        // that refers to it.
        var userController = user.Add(new UserController { InitialView = user.Add<UserView>() });
        // The arguments are evaluated from top to bottom before AddRange runs, so the child nodes
        // and the two prompts exist before the scope holds any of these installers. The caller's
        // models take their place between the bundle and building installers.
        scope.Installers.AddRange(
            new DIContainerInstaller { MainProjectContext = scope },
            new DIMessageBusInstaller(),
            new DITaskManagerInstaller(),
            BuildKernel(root.AddChild("Kernel"), scenes, ServicePrompts.ConsentError(root)),
            new DIJsonInstaller(),
            new DebugSettings(),
            new DiAssertionSystemInstaller(),
            new CustomAtlasSettings(),
            new DIBundleInstaller(),
            models,
            new DIBuildingInstaller(),
            new DIUserControllerInstaller { UserController = userController },
            new DIAuthenticationSystemInstaller(),
            new DiClanSystemInstaller(),
            DIAnalyticsControllerInstaller.On(root.AddChild("Analytics")),
            DICoreServerInstaller.On(root.AddChild("ServerClient"), bindUserModel: false),
            new OutsideServicesInstaller(root.AddChild("OutsideServices"), ServicePrompts.TrackingPrompt(root)),
            BuildAudio(root.AddChild("Audio")));
        // Whatever is added below this line exists in debug builds only; a service that every
        // build needs belongs above it.
        if (!App.IsDebugBuild) return;

        scope.Installers.Add(new DIGameEditorInstaller());
        root.AddChild("GameEditor").Add<GameEditor>();
        root.AddChild("EditorPages").Add<GameEditorRegister>();
    }

    /// <summary>
    /// The boot chain runs locale, consent form, analytics, each waiting for the one before, so
    /// analytics isn't initialized until the consent task is done. A restart stops the kernel and
    /// the web calls before it enters the initial scene, and starts the kernel last. Missing
    /// settings don't stop the build: the store address becomes an empty string, and
    /// TUTORIAL_DISABLED is true only when the setting parses as true, so a missing value, "false"
    /// or "1" leaves the tutorial on.
    /// </summary>
    private static DIKernelInstaller BuildKernel(Node node, SceneModel[] scenes, ConsentErrorPopup consentError) => new()
    {
        // Analytics start here because their task must live on, to hear the game come back from a pause.
        Kernel = node.Add(new Kernel
        {
            Tasks = node.AddGraph("BootTasks").Chain(
                new TaskInitLocale(), new TaskConsentForm { ErrorPopup = consentError }, new TaskInitAnalytics()),
        }),
        NotificationApi = node.Add(new LocalPushNotificationApi
        {
            Manager = new LocalNotificationManager(),
            PlayNotifications =
            [
                new(2, "REMINDER_AWAY_TITLE", "REMINDER_AWAY_TICKER", "AWAY"),
                new(7, "REMINDER_LONG_AWAY_TITLE", "REMINDER_LONG_AWAY_TICKER", "LONG_AWAY"),
            ],
            WakeUpNotifications = [new(1, 19, "REMINDER_WAKE_UP_TITLE", "REMINDER_WAKE_UP_TICKER", "WAKE_UP")],
        }),
        RestartManager = node.Add(new RestartManager
        {
            RestartTasks = node.AddGraph("RestartTasks").Chain(
                new TaskStopKernel(), new TaskStopWebCallEngine(), new TaskEnterInitialScene(), new TaskStartKernel()),

            // Idling is how the game is played, but the end of a purchase arms this graph, so it has to exist.
            InactivityTasks = node.AddGraph("InactivityTasks"),
        }),
        Settings = new KernelSettings { InitialSceneId = StartScene.Id, Scenes = scenes },
        GameSettings = new GameSettings
        {
            APP_NAME = "Kestrafen",
            APP_VERSION = 1,
            URL_GOOGLE_PLAY = App.Settings["Client:StoreAddress"] ?? "",
            TUTORIAL_DISABLED = bool.TryParse(App.Settings["Client:TutorialDisabled"], out var disabled) && disabled,
        },
    };

    /// <summary>
    /// Music and sounds get separate sources on one node. Only the music source is assigned to the
    /// music group here; the other keeps its default.
    /// </summary>
    private static AudioInstaller BuildAudio(Node node) => new()
    {
        MusicSettings = new() { Player = node.Add(new SoundSource { Group = Mixer.Music }), Songs = [.. Music.Playlist] },
        SoundSettings = new() { Player = node.Add<SoundSource>(), Clips = [.. Sounds.Named] },
    };

    /// <summary>Binds the studio's models, and the stores that the login needs although the studio leaves them empty.</summary>
    private sealed class StudioModelsInstaller : Installer
    {
        /// <summary>
        /// These bindings come in as the models argument of the longer Build, so a caller who
        /// passes another installer replaces all of them together.
        /// </summary>
        public override void InstallBindings()
        {
            // Install runs the other installer on this same container, so its bindings and those
            // below are found together.
            Container.Install(new KesGlobalGameDataInstaller());
            Container.Bind<RankingSettings>();
            Container.BindAll<RankingController<RankingModel>>();
            Container.BindAll<CharacterWarehouse>();
            Container.BindAll<BuildingWarehouse>();
            Container.BindAll<StatisticsWarehouse>();
        }
    }
}
