/*
 * Turns the cast, the show styles and the fleet into what the pools, the catalog and the visuals
 * installer are given. The pool settings hold one body for each role or vehicle type, and
 * RegisterAssets files the looks that go with those bodies under folder paths. VisualsInstaller
 * then names the same folders, and nothing but these strings ties a setting to its blueprints.
 * PeopleFolder and VehicleFolder therefore build the paths for both sides, and a changed path must
 * be changed there.
 */
using Brantol.Kes.Game.Settings;
using Brantol.Kes.Game.Vehicles;
using Brantol.Kes.Game.Vip;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;
using Brantol.Kes.Modules.Vehicles;

namespace Brantol.Kes.Content.Figures;

/// <summary>What the game scene's installers are told about people and vehicles.</summary>
public static class FigureSettings
{
    private const string Everyday = IPeopleVisualBlueprintsService.DEFAULT_ID;

    public static KesPeopleViewsPoolService.Settings PeoplePools { get; } = new()
    {
        PoolsSetup =
            [.. Cast.Roles.Select(role =>
                new KesPeopleViewsPoolService.PoolSetup { PeopleType = role.Type, Blueprint = PeopleViews.Body(role) })],
    };

    public static VehicleViewsPool.Settings VehiclePools { get; } = new()
    {
        PoolsSetup =
        [
            Pool(KesVehicleType.Car, "traffic", speed: 7, initialAmount: 4),
            Pool(KesVehicleType.SpectatorBus, "traffic", speed: 8, initialAmount: 1),
            Pool(KesVehicleType.ReporterVehicle, "reporter", speed: 6, initialAmount: 0),
        ],
    };

    /// <summary>
    /// Read from the pools, so a vehicle type added to VehiclePools also gets its looks registered
    /// and its visuals entry.
    /// </summary>
    private static IEnumerable<KesVehicleType> VehicleTypes => VehiclePools.PoolsSetup.Select(setup => setup.Type);

    /// <summary>
    /// RegisterAssets and VisualsInstaller both go by this list, so a show gets a folder of hosts
    /// exactly when a setting points to it.
    /// </summary>
    private static IEnumerable<ShowStyle> ShowsWithCostumes => ShowStyle.All.Where(show => show.Costume is not null);

    /// <summary>Puts every look in the catalog and defines the portraits. Call it once, before any scene.</summary>
    public static void RegisterAssets()
    {
        Catalog.Add(VipView.ResourceName, VipVisitor.Blueprint);
        foreach (var (type, _, looks) in Cast.Roles)
        {
            // The portrait without a suffix is that of the first look, so a role with no looks
            // would throw here.
            Portrait.Define($"icon_{type}", looks[0].Look);
            foreach (var (suffix, look) in looks)
            {
                Add(PeopleFolder(Everyday, type), PeopleViews.Visual($"{type}_{suffix}", look));
                Portrait.Define($"icon_{type}_{suffix}", look);
            }
        }

        foreach (var show in ShowsWithCostumes)
        {
            // The index counts from 0 and lets a costume vary from host to host. The blueprint
            // names repeat the everyday ones, and only the show's folder keeps the catalog keys
            // apart.
            foreach (var (index, (suffix, look)) in Cast.Of(KesPeopleType.Host).Looks.Index())
                Add(PeopleFolder(show.ShowType, KesPeopleType.Host),
                    PeopleViews.Visual($"Host_{suffix}", show.Costume!(look, index)));
        }

        foreach (var type in VehicleTypes)
        {
            // Numbers run from 1 up to and including the count, as VehicleViews.Visual expects:
            // three looks of a car give Car_01, Car_02 and Car_03.
            for (var number = 1; number <= VehicleViews.LooksOf(type).Count; number++)
                Add(VehicleFolder(type), VehicleViews.Visual(type, number));
        }
    }

    public static KesVisualSettingsInstaller VisualsInstaller() => new()
    {
        CityVisuals =
        [
            new()
            {
                ShowType = Everyday,
                PeopleVisuals = [.. Cast.Roles.Select(role => Wardrobe(Everyday, role.Type))],
                VehicleVisuals =
                    [.. VehicleTypes.Select(type =>
                        new VehicleVisualsSetting { VehicleType = type, BlueprintsFoder = VehicleFolder(type) })],
            },
            .. ShowsWithCostumes.Select(show => new CityVisualsSetting
            {
                ShowType = show.ShowType,
                PeopleVisuals = [Wardrobe(show.ShowType, KesPeopleType.Host)],
            }),
        ],
    };

    private static VehicleViewsPool.VehicleSetup Pool(KesVehicleType type, string graph, float speed, int initialAmount) =>
        new(type, VehicleViews.Body(type, graph, speed), initialAmount);

    private static PeopleVisualsSetting Wardrobe(string showType, KesPeopleType type) =>
        new() { PeopleType = type, BlueprintsFoder = PeopleFolder(showType, type) };

    private static string PeopleFolder(string showType, KesPeopleType type) => $"People/{showType}/{type}";

    private static string VehicleFolder(KesVehicleType type) => $"Vehicles/{type}";

    /// <summary>
    /// The blueprint's own name ends the key, as in Vehicles/Car/Car_01, so names must be unique
    /// within a folder.
    /// </summary>
    private static void Add(string folder, Blueprint blueprint) => Catalog.Add($"{folder}/{blueprint.Name}", blueprint);
}
