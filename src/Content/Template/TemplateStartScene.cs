using Brantol.Core;
using Brantol.Kes.Content.Startup;
using Brantol.Kes.Content.UI;
using Brantol.Tasks;

namespace Brantol.Kes.Content.Template;

/// <summary>Logs in on the way to the template's scene. A restart comes back through here, which builds that scene afresh.</summary>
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
        root.Add(new LoginStatus(status));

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

    private sealed class LoginStatus(Label label) : Component
    {
        [Inject] private readonly IMessageBus _messageBus = null!;

        protected override void OnCreated() => _messageBus.Subscribe<LoginErrorEvent>(OnLoginError);

        protected override void OnDestroyed() => _messageBus.UnSubscribe<LoginErrorEvent>(OnLoginError);

        private void OnLoginError(IMessageBusEvent busEvent) => label.Text = $"The login failed with error {((LoginErrorEvent)busEvent).errorCode}.";
    }
}
