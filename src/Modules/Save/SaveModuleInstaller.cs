/*
 * Wires SaveService to the save core's remote service, time reader and call factories.
 * ISaveService and IGameSaveEventListener are both aliases of SaveService, so the object that
 * starts a load or save is also the one that hears its result.
 */
using Brantol.Save.Secondary;
using Brantol.SaveCore;

namespace Brantol.Kes.Modules.Save;

/// <summary>Binds the save service over the save core.</summary>
public sealed class SaveModuleInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ISaveRemoteService>().To<SaveRemoteServiceCore>();
        Container.Bind<ISaveTimeReader>().To<SaveTimeReaderCore>();
        Container.Bind<IGameSaveEventListener>().ToAlias<SaveService>();
        Container.Bind<ISaveService>().ToAlias<SaveService>();
        Container.Bind<SaveService>();
        Container.Bind<GameSaveSerializerService>();
        Container.Bind<SaveCoreAdapter>();
        Container.Bind<SaveEventListenerCore>();
        Container.BindFactory<CallSaveData.Factory>().Eager();
        Container.BindFactory<CallLoadData.Factory>().Eager();
    }
}
