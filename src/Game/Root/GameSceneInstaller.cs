/*
 * Fills the scene's container with the systems that the game runs on. Objects that only the scene
 * can supply, such as pool nodes, blueprints and the camera bounds, arrive through the required
 * properties. InstallBindings binds some of them as instances and passes the others to the
 * constructors of the installers that need them; the remaining installers are installed by type.
 * Many features come in two halves, a module installer and a game installer beside it, so removing
 * a feature means looking for both.
 */
using Brantol.BlueprintLoader;
using Brantol.CameraBounds;
using Brantol.Core.Goals.Primary;
using Brantol.Engine.Rendering;
using Brantol.Help;
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Game.Cards;
using Brantol.Kes.Game.Cheats;
using Brantol.Kes.Game.City;
using Brantol.Kes.Game.CityCars;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.DressingRooms;
using Brantol.Kes.Game.Employees;
using Brantol.Kes.Game.Events;
using Brantol.Kes.Game.Gacha;
using Brantol.Kes.Game.Happiness;
using Brantol.Kes.Game.Managers;
using Brantol.Kes.Game.Marketing;
using Brantol.Kes.Game.NightSkipper;
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Game.People;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Game.Quests;
using Brantol.Kes.Game.Resources;
using Brantol.Kes.Game.Review;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.Save;
using Brantol.Kes.Game.Select;
using Brantol.Kes.Game.Shop;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Game.ShowStore;
using Brantol.Kes.Game.Statistics;
using Brantol.Kes.Game.Stats;
using Brantol.Kes.Game.Time;
using Brantol.Kes.Game.TimedJobs;
using Brantol.Kes.Game.TimeToGems;
using Brantol.Kes.Game.Travel;
using Brantol.Kes.Game.Vehicles;
using Brantol.Kes.Game.Video;
using Brantol.Kes.Game.Vip;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Bonus;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Happiness;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.PathFinding;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Review;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Select;
using Brantol.Kes.Modules.Shop;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Travel;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Video;
using Brantol.Kes.Modules.Vip;
using Brantol.People;
using Brantol.Quests;
using Brantol.Walk;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.Root;

/// <summary>Binds the game scene's world. Settings, camera, tutorial and menus have installers of their own beside it.</summary>
public sealed class GameSceneInstaller : Installer
{
    public required GameSystem GameSystem { get; init; }
    /// <summary>
    /// Goes to the zones installer together with BuildJobViewBlueprint. The JobView pair below has
    /// the same types but belongs to the timed jobs, so the compiler would not notice if the pairs
    /// were swapped.
    /// </summary>
    public required Node BuildJobPoolContainer { get; init; }
    public required Blueprint BuildJobViewBlueprint { get; init; }
    /// <summary>
    /// Passed to the people installer only; vehicles, alerts and particles each have a container of
    /// their own.
    /// </summary>
    public required Node PeoplePoolContainer { get; init; }
    public required Node VehiclePoolContainer { get; init; }
    public required Blueprint JobViewBlueprint { get; init; }
    public required Node JobViewPoolContainer { get; init; }
    public required Node AlertViewPoolContainer { get; init; }

    /// <summary>By pool id.</summary>
    public required IReadOnlyDictionary<string, Blueprint> AlertViewBlueprints { get; init; }

    public required Node ParticlePoolContainer { get; init; }
    /// <summary>
    /// A plain list, without the ids that key the alert blueprints.
    /// </summary>
    public required IReadOnlyList<Blueprint> ParticleBlueprints { get; init; }
    /// <summary>
    /// Used twice: it is bound itself, and it also supplies the scene camera. Its current camera
    /// must be set before the bindings are installed.
    /// </summary>
    public required CameraBounds3d CameraBounds3D { get; init; }

    public override void InstallBindings()
    {
        // Whoever injects GameSystem, as PauseGame and ResumeGame do, must get the scene's own
        // object, since pausing another one would not stop this game.
        Container.Bind<GameSystem>().ToInstance(GameSystem);
        // CurrentCamera is read once, at this moment. If the bounds take another camera later,
        // this binding still holds the first.
        Container.Bind<SceneCamera>().ToInstance(CameraBounds3D.CurrentCamera);
        Container.Install<CurrencyInstaller>();
        Container.Install<PurchasesGameInstaller>();
        Container.Install<ResourcesModuleInstaller>();
        // Brings only the ports of the energy service, not the service itself.
        Container.Install<ResourcesGameInstaller>();
        Container.Install<StatisticsGameInstaller>();
        Container.Bind<CameraBounds3d>().ToInstance(CameraBounds3D);
        Container.Install<CitySystemInstaller>();
        Container.Install<CityCarsInstaller>();
        // Bound directly, without an installer. The extension methods in PeopleWalks work on this
        // type to halt people who are on their way.
        Container.Bind<UnitWalkSystem>();
        // Installers that need scene objects are built here with new, because installing by type
        // leaves no place to pass them.
        Container.Install(new KesPeopleGameInstaller(PeoplePoolContainer));
        Container.Install<PeopleModuleInstaller>();
        Container.Install<EmployeesModuleInstaller>();
        Container.Install<EmployeesGameInstaller>();
        Container.Install<StatsGameInstaller>();
        Container.Install<ShowExtrasModuleInstaller>();
        // The blueprint comes before the container here, the reverse of the timed jobs installer
        // further down.
        Container.Install(new KesZonesGameInstaller(BuildJobViewBlueprint, BuildJobPoolContainer));
        // These two zone interfaces take default implementations, so they are bound here by hand.
        // Behaviour special to the game would go in by changing the type on the right.
        Container.Bind<IZonesInSceneService>().To<ZonesInSceneDefaultService>();
        Container.Bind<IZoneTimedJobEffectsService>().To<ZoneTimedJobEffectsDefaultService>();
        Container.Install<ZonesModuleInstaller>();
        Container.Install<ShowsGameInstaller>();
        Container.Install<DressingRoomGameInstaller>();
        Container.Install(new KesTimedJobsGameInstaller(JobViewPoolContainer, JobViewBlueprint));
        // Serves classes that inject the factory. KesPeopleVisualBlueprintsService does not go
        // through it and constructs its loaders itself, with its own shelf.
        Container.BindFactory<BlueprintCollectionLoader.Factory>();
        Container.Install<SceneFinderInstaller>();
        Container.Install<TimeGameInstaller>();
        Container.Install<SelectModuleInstaller>();
        Container.Install<SelectionInstaller>();
        Container.Install<VideoModuleInstaller>();
        Container.Install<VideoGameInstaller>();
        Container.Install<ShopModuleInstaller>();
        Container.Install<ShopGameInstaller>();
        Container.Install<VipModuleInstaller>();
        Container.Install<VipGameInstaller>();
        Container.Install<TimeToGemsInstaller>();
        Container.Install<QuestsInstaller>();
        // Adds the studio's quest system, its listeners and its persistence service to what
        // QuestsInstaller binds.
        Container.Install<KesQuestInstaller>();
        Container.Install<HappinessModuleInstaller>();
        Container.Install<HappinessGameInstaller>();
        Container.Install<CardsModuleInstaller>();
        Container.Install<CardsGameInstaller>();
        Container.Install<SaveModuleInstaller>();
        Container.Install<SaveGameInstaller>();
        Container.Install<VehiclesModuleInstaller>();
        Container.Install(new VehiclesGameInstaller(VehiclePoolContainer));
        Container.Install<PathFindingModuleInstaller>();
        Container.Install<HelpshiftCoreInstaller>();
        Container.Install<ManagersGameInstaller>();
        Container.Install<MarketingGameInstaller>();
        // The keys of the dictionary are pool ids, so renaming a key also means changing the code
        // that asks for that id.
        Container.Install(new AlertsModuleInstaller(AlertViewPoolContainer, AlertViewBlueprints));
        Container.Install(new ParticlesModuleInstaller(ParticlePoolContainer, ParticleBlueprints));
        Container.Install<BonusModuleInstaller>();
        Container.Install<GameplayEventsInstaller>();
        Container.Install<DebugGameInstaller>();
        Container.Install<GoalsInstaller>();
        Container.Install<KesAnalyticsGameInstaller>();
        Container.Install<OfflineGameInstaller>();
        Container.Install<NightSkipperInstaller>();
        Container.Install<ReviewModuleInstaller>();
        // Adds the popup that asks the review question and the listener that hears the answer.
        Container.Install<ReviewGameInstaller>();
        Container.Install<TravelModuleInstaller>();
        Container.Install<TravelGameInstaller>();
        Container.Install<ShowStoreModuleInstaller>();
        Container.Install<ShowStoreGameInstaller>();
        Container.Install<DailyPrizesModuleInstaller>();
        Container.Install<RotatingEventsInstaller>();
        Container.Install<GachaSpinGameInstaller>();
    }
}
