using Brantol.Core;
using Brantol.Core.Game.UI;
using Brantol.Core.InApp;
using Brantol.Core.Server;
using Brantol.Kes.Content.Startup;
using Brantol.Kes.Content.UI;
using Brantol.Tasks;

namespace Brantol.Kes.Content.BaseTemplate;

/// <summary>
/// Logs in on the way to the template's scene. A restart comes back through here, which builds that scene afresh.
/// </summary>
internal static class TemplateStartScene
{
    public const string Name = "Template - Start";
    public const string ControllerName = "TemplateStartController";

    public static void Build(Node root)
    {
        root.Add(new Scope());
        root.AddChild("EventSystem").Add<FilteredInputModule>();
        root.AddChild("StartCamera").Add(new SceneCamera { Background = Theme.Bar });
        var status = root.RootCanvas("StartCanvas").Line("Logging in…", TextStyle.Title, Align.Center).Named("Status").Fill();
        root.Add(new BusListener<LoginErrorEvent>(error => status.Text = $"The login failed with error {error.errorCode}."));

        var controller = root.AddChild(ControllerName);
        controller.Add(new SceneController
        {
            EnterTasks = controller.AddGraph("EnterTasks").Chain(
                new TaskForgetPlayer(),
                new TaskLoginOrRegister(),
                new TaskInitNativeInApps(),
                new TaskEnterScene { SceneId = TemplateScene.Id }),
        });
    }

    /// <summary>A login only merges, so whatever the server does not know of would outlive the restart.</summary>
    private sealed class TaskForgetPlayer : Task
    {
        [Inject] private readonly IGameDynamicModel _dynamicModel = null!;
        [Inject] private readonly ChestWarehouse _chests = null!;

        protected override void DoStart()
        {
            _dynamicModel.Clear();
            _chests.Clear();
            Complete();
        }
    }
}
