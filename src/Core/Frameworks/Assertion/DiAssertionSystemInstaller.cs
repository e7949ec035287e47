namespace Brantol.Frameworks.Assertion.Systems;

/// <summary>Binds the assertion system, whose settings come with the debug settings.</summary>
public sealed class DiAssertionSystemInstaller : Installer
{
    public override void InstallBindings() => Container.BindAll<AssertionSystem>();
}
