using Brantol.Advertising;
using Brantol.Analytics;
using Brantol.Authentication;
using Brantol.Core;
using Brantol.Core.Game.UI;
using Brantol.Core.InApp;
using Brantol.Core.Server;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.Tasks;
using Brantol.RemotePush;

namespace Brantol.Kes.Content.Startup;

/// <summary>The first scene: it logs in behind the title, and enters the game behind the splash.</summary>
public static class StartScene
{
    public const int Id = 0;
    public const string Name = "Kes - Start";
    public const string ControllerName = "StartSceneController";

    /// <summary>Logged in the frame from which the player's input reaches the game.</summary>
    public const string SplashGoneNote = "The splash is gone.";

    // Over everything that the game scene shows while it loads.
    private const int SortingOrder = 10_000;

    internal static void Build(Node root)
    {
        root.Add(new Scope());
        root.AddChild("EventSystem").Add<FilteredInputModule>();
        root.AddChild("StartCamera").Add(new SceneCamera { Priority = -1 });

        var canvas = root.RootCanvas("StartCanvas", SortingOrder);
        var splashTask = new TaskKesRefreshSplashScreen
        {
            SplashScreen = TitleScreen.Build(canvas),
            NewVersionPopup = StartPopups.NewVersion(canvas),
            LoginErrorPopup = StartPopups.LoginError(canvas),
            ServerMaintenancePopup = StartPopups.Maintenance(canvas),
        };

        var controller = root.AddChild(ControllerName);
        controller.Add(new SceneController
        {
            EnterTasks = controller.AddGraph("EnterTasks").Chain(
                new TaskInitializeAppsflyer(),
                new TaskStartAppsflyer(),
                new TaskAdvertisingTracking(),

                // These two wait for the login's success, so they come before it.
                new TaskInitializeFirebase(),
                new TaskAuthenticate(),
                new TaskLoginOrRegister(),
                new TaskInitNativeInApps(),
                new TaskAppsflyerAttribution(),
                new TaskTrackAppLaunch(),
                splashTask),
        });
    }
}
