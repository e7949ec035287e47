/*
 * Binds a factory for each building command, from creating and levelling up to producing,
 * collecting and boosting. Each binding is also marked eager, so that it doesn't wait for
 * something to ask for the factory. A new command needs its own line here with the same mark.
 */
using Brantol.Core.Server.Calls.Buildings;

namespace Brantol.Core;

/// <summary>Enlists the building commands with the call factory.</summary>
public sealed class DIBuildingServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<CallCreateMainBuilding.Factory>().Eager();
        Container.BindFactory<CallCreate.Factory>().Eager();
        Container.BindFactory<CallCreateInstantly.Factory>().Eager();
        Container.BindFactory<CallCancelLevelUp.Factory>().Eager();
        Container.BindFactory<CallLevelUp.Factory>().Eager();
        Container.BindFactory<CallLevelUpInstantly.Factory>().Eager();
        Container.BindFactory<CallFinishLevelUp.Factory>().Eager();
        Container.BindFactory<CallFinishLevelUpInstantly.Factory>().Eager();
        Container.BindFactory<CallProduce.Factory>().Eager();
        Container.BindFactory<CallCollect.Factory>().Eager();
        Container.BindFactory<CallBoost.Factory>().Eager();
    }
}
