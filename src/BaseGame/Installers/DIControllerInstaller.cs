/*
 * Hands the container the controller already set on this installer, instead of having it construct
 * one.
 */
using Brantol.MVC;

namespace brantol.game;

/// <summary>Binds a scene's pooled views.</summary>
public sealed class DIControllerInstaller : Installer
{
    public required PooledByTypeController Controller { get; init; }

    public override void InstallBindings() => Container.Bind<PooledByTypeController>().ToInstance(Controller);
}
