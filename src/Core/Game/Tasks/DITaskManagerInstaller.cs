namespace Brantol.Tasks;

/// <summary>Binds the settings that every task graph shares.</summary>
public sealed class DITaskManagerInstaller : Installer
{
    public TaskManagerSettings Settings { get; init; } = new();

    public override void InstallBindings() => Container.Bind<TaskManagerSettings>().ToInstance(Settings);
}
