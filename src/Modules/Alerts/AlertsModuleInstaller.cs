namespace Brantol.Kes.Modules.Alerts;

/// <summary>Binds the pools of bubbles, given a blueprint for each pool id, and the timed alerts.</summary>
public sealed class AlertsModuleInstaller(Node poolContainer, IReadOnlyDictionary<string, Blueprint> alertViewBlueprints)
    : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IAlertViewsPool>().To<AlertViewsPool>().WithArguments(alertViewBlueprints, poolContainer);
        Container.BindFactory<TimedAlertController.Factory>();
    }
}
