using Brantol.Core.Game.Base.Events;

namespace Brantol.Game.Installers;

/// <summary>Binds the building events, which stay silent until the scene enables them.</summary>
public sealed class DIBuildingsEventsDispatcher : Installer
{
    public override void InstallBindings() => Container.BindAll<BuildingsEventsDispatcher>();
}
