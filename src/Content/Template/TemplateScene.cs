/*
 * Assembles the example scene: input, camera, canvas, menus, tutorial, the scope's installers and
 * the task graphs for entering and leaving. Build first makes the objects, then the installers
 * that bind them, and last the controller that runs the graphs. On entry the tasks load the
 * warehouses, start the gameplay, open the menus and start the tutorial, in that order. On exit
 * the tutorials are stopped before TaskCloseTemplate undoes the work of TaskOpenTemplate, so that
 * the scene can be entered again.
 */
using brantol.game.Achievements;
using brantol.game.ui;
using Brantol.Core;
using Brantol.Core.Game.Base.Events;
using Brantol.Core.Game.Base.Installers;
using Brantol.Core.Game.UI;
using Brantol.Core.Tutorial;
using Brantol.Engine.Graphs;
using Brantol.Game;
using Brantol.Game.Installers;
using Brantol.Game.Tasks;
using Brantol.Game.Test;
using Brantol.Kes.Content.Startup;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.BaseTemplate;

/// <summary>The scene in which the base-game template's services and example screens run. Only a debug build opens it.</summary>
public static class TemplateScene
{
    public const int Id = 2;
    public const string Name = "Template";
    public const string ControllerName = "TemplateSceneController";

    /// <summary>The folder, under the content's and under the player's, that keeps the template apart from the studio.</summary>
    public const string Folder = "template";

    internal static void Build(Node root)
    {
        // The scope is added to the root first but gets its installers only further down, when the
        // objects that they carry exist.
        var scope = root.Add(new Scope());
        var input = root.AddChild("EventSystem").Add<FilteredInputModule>();
        root.AddChild("Camera").Add(new SceneCamera { Background = Theme.Tile, HiddenLayers = [TemplatePrizes.PreviewLayer] });
        root.AddChild("Examples").Add<GameTemplateMenu>().Node.Add<TestNotificationGenerator>();
        // The runner starts disabled. It is handed to ExampleScript through SceneObjectsInstaller,
        // and nothing in this class switches it on.
        var exampleGraph = root.AddChild("ExampleGraph").Add(new GraphRunner { Graph = "template/example", Enabled = false });

        var canvas = root.RootCanvas("UI");
        var menus = TemplateMenus.Build(canvas);
        var tour = TemplateTour.Build(canvas);

        // The first three installers carry objects built above: the input module and example
        // graph, the UI system, and the tour.
        scope.Installers.AddRange(
            new SceneObjectsInstaller(input, exampleGraph),
            new DIUIInstaller { UiSystem = menus.Ui },
            new DITutorialControllersInstaller { Tutorials = [tour] },
            new DIBuildingServiceInstaller(),
            new DIBuildingsEventsDispatcher(),
            new DICharacterInstaller(),
            new DICharacterServiceInstaller(),
            new DIChestInstaller(),
            new DIFactoriesInstaller(),
            new DIFriendSystemInstaller(),
            new DIInboxSystemInstaller(),
            new DIInventoryServiceInstaller(),
            new DIItemInstaller(),
            new DIItemServiceInstaller(),
            new DIPlayerInstaller(),
            new DIQuestsSystemInstaller(),
            new DISeasonsInstaller(),
            new DiAchievementSystemInstallerExampe());

        var gameplay = root.AddChild("Gameplay").Add(new ExampleGameplaySystem { UiSystem = menus.Ui });
        var controller = root.AddChild(ControllerName);
        var enter = controller.AddGraph("EnterTasks");
        // Each of the following tasks names the one that it waits for, which makes the four a
        // chain. A new task that needs loaded data must wait for this one or a later one.
        var warehouses = enter.AddBoot(new TaskInitWarehouses());
        var example = enter.AddBoot(new TaskStartExmapleGameplay { GameplaySystem = gameplay }, warehouses);
        var opened = enter.AddBoot(new TaskOpenTemplate(menus), example);
        // The tutorial waits for the opened menus, because a menu animation that ended later would
        // lift the tutorial's input filter.
        enter.Add(new TaskInitTutorial { Tutorial = tour }, opened);

        // The level list leaves this scene and enters it again without loading it.
        var exit = controller.AddGraph("ExitTasks").Chain(new TaskStopAllTutorials(), new TaskCloseTemplate(menus, gameplay));
        controller.Add(new SceneController { EnterTasks = enter, ExitTasks = exit });
    }

    private sealed class SceneObjectsInstaller(FilteredInputModule input, GraphRunner exampleGraph) : Installer
    {
        public override void InstallBindings()
        {
            Container.Bind<FilteredInputModule>().ToInstance(input);
            // The runner goes to ExampleScript as an argument and is not bound in its own right
            // here.
            Container.BindAll<ExampleScript>().WithArguments(exampleGraph);
        }
    }

    /// <summary>
    /// Brings the menus and building services to life, then holds back its completion until no menu
    /// is moving, so that tasks waiting for it find the screens at rest.
    /// </summary>
    private sealed class TaskOpenTemplate(TemplateMenus menus) : Brantol.Tasks.Task
    {
        [Inject] private readonly BuildingSystem _buildings = null!;
        [Inject] private readonly BuildingsEventsDispatcher _dispatcher = null!;

        protected override void DoStart() => Run(Open());

        private IEnumerable<Wait> Open()
        {
            // The building screen loads the building service, from which chests take their prices too.
            foreach (var menu in menus.All) menu.Initialize();
            // The update follows the loop because the building service is loaded by the building
            // menu's Initialize. The dispatcher is enabled after both.
            _buildings.Update();
            _dispatcher.Enable();

            // The end of a menu's animation lifts any input filter, a tutorial's too.
            while (menus.Ui.IsAnyMenuTransitioning) yield return Wait.NextFrame;
            // When no menu is moving, the loop above yields nothing and the task completes
            // straight away.
            Complete();
        }
    }

    /// <summary>
    /// Takes down what the entry tasks set up, all within one call. The nodes themselves are kept,
    /// as a later entry initializes the same menus again.
    /// </summary>
    private sealed class TaskCloseTemplate(TemplateMenus menus, ExampleGameplaySystem gameplay) : Brantol.Tasks.Task
    {
        [Inject] private readonly BuildingsEventsDispatcher _dispatcher = null!;

        protected override void DoStart()
        {
            _dispatcher.Disable();
            gameplay.Pause();
            foreach (var menu in menus.All)
            {
                // Hiding at once leaves no animation to end after the menu is disposed of.
                menu.HideInstantly();
                menu.Dispose();
                // Switching the node off also makes a BusListener on it unsubscribe, so a closed
                // menu hears no more server replies.
                menu.Node.SetActive(false);
            }

            menus.Ui.Dispose();
            Complete();
        }
    }
}
