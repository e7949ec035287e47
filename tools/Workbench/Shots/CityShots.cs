/*
 * Pictures each city at each grade of completion, loading its scene afresh every time so that
 * nothing carries over from the stage before. ShootStage adds a camera, lights and people, then
 * works through its takes. These share one scene and one camera, and what is switched on stays on,
 * so their order matters: plain views come before those that alter the scene.
 */
using Brantol.Desktop;
using Brantol.Engine.Animation;
using Brantol.Engine.Rendering;
using Brantol.Kes.Content.Figures;
using Brantol.Kes.Content.World;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Workbench;

/// <summary>Each city when new, half-way and complete, and its rooms from close by.</summary>
internal static class CityShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        foreach (var city in Cities.All)
        {
            for (var grade = CityPreview.New; grade <= PropLook.Grades; grade++) ShootStage(run, folder, city, grade);
        }
    }

    /// <summary>
    /// The lowest grade ends with its trouble picture, the grades between go on to the rooms, and
    /// the top grade adds the town and the night.
    /// </summary>
    private static void ShootStage(WindowedRun run, DirectoryInfo folder, CityPlan city, int grade)
    {
        var root = CityPreview.Load(city, grade);
        var camera = root.AddChild("Camera").Add(new SceneCamera());
        if (grade > CityPreview.New) SwitchLightsOn(root);
        Populate(root);

        Take("day", Vector3.Zero, 17);
        if (grade == CityPreview.New)
        {
            Take("first-view", city.FirstView, 11);
            ShowTrouble(root);
            Take("trouble", city.FirstView, 11);
            return;
        }

        // Depth outweighs X in the sort, as long as X differs by less than 100 for each unit of
        // depth. The camera aims midway between the two rooms of a pair. A last room without a
        // partner is both row[0] and row[^1], so it is centred by itself.
        foreach (var (number, row) in city.Rooms.OrderBy(room => room.Area.X + 100 * room.Area.Back).Chunk(2).Index())
            Take($"rooms{number + 1}", (row[0].Area.Center + row[^1].Area.Center) / 2 + Vector3.UnitY, 6.5f);
        if (grade < PropLook.Grades) return;

        Take("town", Vector3.Zero, 24);
        root.Find("NightLights")!.SetActive(true);
        Take("night", Vector3.Zero, 17, hour: 23);

        void Take(string name, Vector3 target, float halfHeight, float hour = 12)
        {
            // Noon gives 0.5 and hour 23 about 0.96.
            ShaderGlobals.SetFloat(ShaderGlobals.CyclePosition, hour / 24);
            // The camera is orthographic, so backing off by 120 leaves the scale alone; halfHeight
            // sets that.
            camera.Node.Position = target - LotBuilder.ViewDirection * 120;
            camera.Node.LookAt(target);
            camera.OrthographicSize = halfHeight;
            run.Host.Advance(1);
            run.Shoot(folder, $"{city.SceneName.ToLowerInvariant()}-{grade}-{name}");
        }
    }

    private static void SwitchLightsOn(Node root)
    {
        foreach (var room in root.GetAllInChildren<ShowRoomViewData>()) room.SetOnAir(true);
    }

    // Someone in every slot, to show whether people fit the furniture.
    private static void Populate(Node root)
    {
        var slots = root.GetAllInChildren<KesSlotView>()
            .Where(slot => slot.SlotType is KesSlotType.ForInternalWorker or KesSlotType.ForUse);
        foreach (var (number, slot) in slots.Index())
        {
            var looks = Cast.Of(slot.AnimationName switch
            {
                "film" => KesPeopleType.Filmer,
                "apply_makeup" => KesPeopleType.Beautician,
                "stand_type" => KesPeopleType.Receptionist,
                "sit_type" => KesPeopleType.Control,
                "relax" => KesPeopleType.Maintenance,
                "sit" or "use_machine" => KesPeopleType.Spectator,
                _ => KesPeopleType.Host,
            }).Looks;
            // The number counts all the chosen slots, whatever their role, and wraps round the
            // cast: with three looks, slot 4 gets look 1.
            var person = PeopleViews.Visual("Person", looks[number % looks.Count].Look).Instantiate(slot.Node);
            person.Require<Animator>().SetBool(slot.AnimationName, true);
            foreach (var part in person.GetAllInChildren<MeshRenderer>()) part.Material = part.Material with { IsIndoors = true };
        }
    }

    private static void ShowTrouble(Node root)
    {
        foreach (var plot in root.GetAllInChildren<RoomView>()
            .Where(room => room.InitialLevel == 0)) CityPreview.Show(plot, null);
        // This flips the state that each one loaded with, so a second call would undo it. Inactive
        // ones must be included, or those that start hidden would stay so.
        foreach (var fill in root.GetAllInChildren<FillView>(includeInactive: true)) fill.Node.SetActive(!fill.Node.ActiveSelf);
        foreach (var smoke in root.GetAllInChildren<KesZoneBreakEffect>(includeInactive: true)) smoke.Node.SetActive(true);
    }
}
