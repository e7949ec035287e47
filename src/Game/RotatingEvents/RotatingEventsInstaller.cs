/*
 * Tells the container which class stands behind each interface of the events, so that
 * RotatingEventsService and its helpers can be injected. RotatingEventsService is bound under its
 * own type, which is the type GameSystem injects. Another service needs a binding here too.
 */
namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Binds the rotating events.</summary>
public sealed class RotatingEventsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRotatingEventsStaticModelService>().To<RotatingEventsStaticModelService>();
        Container.Bind<IRotatingEventsDynamicModelService>().To<RotatingEventsDynamicModelService>();
        Container.Bind<IRotatingEventsEnableService>().To<RotatingEventsEnableService>();
        Container.Bind<IRotatingEventsRewardsService>().To<RotatingEventsRewardsService>();
        Container.Bind<IRotatingEventsEventListener>().To<RotatingEventsEventListener>();
        Container.Bind<IRotatingEventsRewardsEventsListener>().To<RotatingEventsRewardsEventsListener>();
        Container.BindFactory<CallUnlockRotatingEventReward.Factory>().Eager();
        Container.Bind<RotatingEventsService>();
    }
}
