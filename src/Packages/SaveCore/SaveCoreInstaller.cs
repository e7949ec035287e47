/*
 * Binds the remote service, clock and listener that SaveCoreAdapter hands to its save controllers,
 * and the factories for the two server calls. SaveEventListenerCore forwards to whatever is bound
 * as IGameSaveEventListener, here the silent one.
 */
using Brantol.Save.Secondary;

namespace Brantol.SaveCore;

/// <summary>Binds the save core with a game listener that ignores everything.</summary>
public sealed class SaveCoreInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ISaveRemoteService>().To<SaveRemoteServiceCore>();
        Container.Bind<ISaveTimeReader>().To<SaveTimeReaderCore>();
        Container.Bind<IGameSaveEventListener>().To<GameSaveEventListenerCore>();
        Container.Bind<SaveEventListenerCore>();
        Container.Bind<SaveCoreAdapter>();
        Container.BindFactory<CallSaveData.Factory>().Eager();
        Container.BindFactory<CallLoadData.Factory>().Eager();
    }
}
