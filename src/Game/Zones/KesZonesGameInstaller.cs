/*
 * Registers with the container what the zones need, in four groups: the interfaces that the game
 * answers, the factories for models and controllers, the factories for sub-controllers, and the
 * save services. InstallBindings runs these groups, adds the shared zone services and then
 * installs the slot, room and machine installers. KesZoneControllerFactory and KesZoneModelFactory
 * take the factories bound here as constructor arguments, so a factory missing from BindKinds
 * would leave them without a dependency.
 */
using Brantol.Kes.Game.DressingRooms;
using Brantol.Kes.Game.Machines;
using Brantol.Kes.Game.Rooms;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Parking;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;
using Brantol.Kes.Modules.Zones.Secondary;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.Zones;

/// <summary>Binds the studio's zones of every kind, their parts, and the game's answers to them.</summary>
public sealed class KesZonesGameInstaller(Blueprint buildJobViewBlueprint, Node buildJobViewsContainer) : Installer
{
    public override void InstallBindings()
    {
        BindPorts();
        BindKinds();
        BindParts();
        BindPersistence();

        // Bound as their own classes and not behind an interface, so users such as
        // KesZonesEventsListenerProxy ask for KesZonesService by its concrete type.
        Container.Bind<KesZonesService>();
        Container.Bind<KesZoneCreator>();
        Container.Bind<KesZoneResolver>();

        Container.Install<KesSlotsGameInstaller>();
        Container.Install<RoomsGameInstaller>();
        Container.Install<MachinesGameInstaller>();
    }

    /// <summary>
    /// Each interface here has one implementation, and replacing how the game answers the zones
    /// means changing the To side only.
    /// </summary>
    private void BindPorts()
    {
        Container.Bind<IZoneControllerFactory>().To<KesZoneControllerFactory>();
        Container.Bind<IZoneModelFactory>().To<KesZoneModelFactory>();
        Container.Bind<IZoneStaticModelsService>().To<KesZoneStaticModelsService>();
        // The blueprint and the container node come from this installer's constructor, so they are
        // handed to the pool explicitly and not registered for others to resolve.
        Container.Bind<IZoneBuildJobViewsPool>().To<KesZoneBuildJobViewsPool>()
            .WithArguments(buildJobViewBlueprint, buildJobViewsContainer);
        Container.Bind<IZonesEventsListenerProxy>().To<KesZonesEventsListenerProxy>();
        Container.Bind<IZoneManagerProvider>().To<KesZoneManagerProvider>();
        Container.Bind<IZoneBreakLockService>().To<KesZoneBreakLockService>();
        Container.Bind<IZoneWorkersEventsListener>().To<KesZoneWorkersEventsListener>();
    }

    private void BindKinds()
    {
        // These five are the factories that KesZoneModelFactory takes. Kinds without a model class
        // of their own use the first.
        Container.BindFactory<KesZoneModel.Factory>();
        Container.BindFactory<RoomModel.Factory>();
        Container.BindFactory<DressingRoomModel.Factory>();
        Container.BindFactory<MachineModel.Factory>();
        Container.BindFactory<PhoneZoneModel.Factory>();

        // KesZoneControllerFactory needs all of these except ZoneParkingController.Factory, which
        // it does not take. Its parking branch uses the slot factory instead. A new parameter
        // there needs a new line here.
        Container.BindFactory<KesZoneController.Factory>();
        Container.BindFactory<RoomController.Factory>();
        Container.BindFactory<DressingRoomController.Factory>();
        Container.BindFactory<AutoAssignDressingRoomController.Factory>();
        Container.BindFactory<ShowStoreRoomController.Factory>();
        Container.BindFactory<MachineController.Factory>();
        Container.BindFactory<SharedQueueZoneController.Factory>();
        Container.BindFactory<AutoHireZoneController.Factory>();
        Container.BindFactory<PhoneZoneController.Factory>();
        Container.BindFactory<ControlTableController.Factory>();
        Container.BindFactory<ZoneParkingController.Factory>();
        Container.BindFactory<ZoneParkingSlotController.Factory>();
        Container.BindFactory<ReporterZoneController.Factory>();
    }

    /// <summary>
    /// Sub-controllers are bound as factories so that an instance can be made for each owner
    /// instead of one being shared.
    /// </summary>
    private void BindParts()
    {
        Container.BindFactory<KesZoneJobsSubController.Factory>();
        Container.BindFactory<KesZoneQueueSubController.Factory>();
        Container.BindFactory<KesZoneWorkersSubController.Factory>();
        Container.BindFactory<KesZoneAnimationSubController.Factory>();
        Container.BindFactory<KesZoneRepairsSubController.Factory>();
        Container.BindFactory<RoomDirtSubController.Factory>();
        Container.BindFactory<MachineLoadSubController.Factory>();
    }

    /// <summary>
    /// Machines, rooms and dressing rooms have persistence classes of their own beside the one for
    /// plain zones, so a kind with extra state to save would need its class bound here.
    /// </summary>
    private void BindPersistence()
    {
        Container.Bind<IZonesSystemSaveService>().To<ZonesSystemSaveService>();
        Container.Bind<KesZonePersistenceService>();
        Container.Bind<MachinePersistenceService>();
        Container.Bind<RoomPersistenceService>();
        Container.Bind<DressingRoomPersistentService>();
    }
}
