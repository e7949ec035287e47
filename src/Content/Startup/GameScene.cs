using Brantol.Core;
using Brantol.Core.Audio;
using Brantol.Core.Game.UI;
using Brantol.Game;
using Brantol.Kes.Content.Sample;

namespace Brantol.Kes.Content.Startup;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public const int Id = 1;
    public const string Name = "Kes - Game";
    public const string ControllerName = "GameSceneController";

    // TODO: build the studio's services, screens and task graphs in place of the sample room.
    internal static void Build(Node root)
    {
        root.Add(new Scope());
        root.AddChild("EventSystem").Add<FilteredInputModule>();
        root.AddChild("Music").Add<PlayMusic>();
        SampleStudio.Build(root);

        var controller = root.AddChild(ControllerName);
        var enter = controller.AddGraph("EnterTasks");

        // Not a boot task: the splash that it waits for hides only after the boot.
        enter.Add(new TaskUnloadAfterSplash { SceneName = StartScene.Name });
        controller.Add(new SceneController { EnterTasks = enter });
    }

    private sealed class TaskUnloadAfterSplash : TaskUnloadScene
    {
        protected override void DoStart() => Run(Unload());

        private IEnumerable<Wait> Unload()
        {
            if (Scenes.Find<SplashScreen>() is { } splash) yield return Wait.Until(() => !splash.IsActive);
            base.DoStart();
        }
    }
}
