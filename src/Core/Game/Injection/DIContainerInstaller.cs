namespace Brantol.Core;

/// <summary>Binds the scope that outlives every scene.</summary>
public sealed class DIContainerInstaller : Installer
{
    public required Scope MainProjectContext { get; init; }

    public override void InstallBindings() => Container.Bind<Scope>().ToInstance(MainProjectContext);
}
