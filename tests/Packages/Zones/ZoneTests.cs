/*
 * Checks zones from view to saved state: building and speeding up, resuming a saved build, slots
 * across looks, bad content, highlighting and per-level tables. The tests work on a SimWorld,
 * mostly through Create, which makes one "Room" zone. Its views have as many slots as their level,
 * and each slot waits for the one before. Time passes only through Host.Advance.
 */
using Brantol.Engine.Rendering;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Tests.Packages;

public sealed class ZoneTests : IDisposable
{
    private readonly SimWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void BuildingAParentShowsItsChildrenAndReportsOnce()
    {
        var room = _world.AddZoneView("Room", buildDuration: [4]);
        var desk = _world.AddZoneView("Desk", level: 2, parent: room.Node);
        _world.CreateZones();
        var zone = _world.Zones.Find("Room")!;
        var child = zone.Hierarchy.Find("Desk")!;
        // The desk has level 2 and its two slots, but stays hidden and counts as unbuilt while its
        // room is at level 0.
        Assert.Equal((false, false, 2), (child.IsBuilt, desk.Node.ActiveSelf, child.Slots.Slots.Count));

        zone.Build.LevelUp();
        _world.Host.Advance(2);
        Assert.NotNull(room.Node.FindChild("Room_Building"));
        // Two of the 4 seconds are left and factor 2 halves them to 1. The second call finds no
        // higher factor and changes nothing.
        zone.Build.SpeedUp();
        zone.Build.SpeedUp();
        Assert.Equal(1, zone.Build.RemainingTime, 0.01f);
        _world.Host.Advance(1.1f);

        Assert.NotNull(room.Node.FindChild("Room_01"));
        Assert.Equal((true, true), (child.IsBuilt, desk.Node.ActiveSelf));
        // Showing the desk raises no event of its own.
        Assert.Equal(["started", "built 1"], _world.Heard);
    }

    /// <summary>
    /// The step from level 1 to 2 takes 80 from the template, whatever the save says: 80 - 20 = 60.
    /// Speed 9 is held to the top factor, 60 / 2 = 30, and -1 to the lowest. An elapsed 90 finishes
    /// at once, while a saved job that fills its own duration isn't resumed.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 0, 60, "started", "started")]
    [InlineData(100, 20, 9, 30, "started", "started")]
    [InlineData(100, 20, -1, 60, "started", "started")]
    [InlineData(100, 90, 0, 0, "started", "built 2")]
    [InlineData(20, 20, 0, 0)]
    public void LoadResumesABuildWithTheTemplatesDuration(
        float duration, float elapsed, int speed, float left, params string[] heard)
    {
        var zone = Create(buildDuration: [0, 80]);

        zone.Load(
            new ZoneSaveModel { level = 1, buildJob = new() { duration = duration, timeElapsed = elapsed, speedLevel = speed } });

        Assert.Equal(heard, _world.Heard);
        Assert.Equal(left, zone.Build.RemainingTime);
        // A build in progress saves the elapsed time it was loaded with; otherwise there is no
        // build job to save.
        Assert.Equal(left > 0 ? elapsed : null, zone.Save().buildJob?.timeElapsed);
    }

    [Fact]
    public void SlotsKeepTheirPeopleAcrossLooksAndWaitForTheirDependencies()
    {
        var zone = Create(level: 2);
        var (first, second) = (zone.Slots.FindSlot(0)!, zone.Slots.FindSlot(1)!);
        second.Associate(7);
        second.OnPersonReachesSlot();
        // The person has arrived, but the slot this one depends on is still empty.
        Assert.False(second.CanStartUsing);
        first.OnPersonReachesSlot();

        // Create passed no durations, so this build ends at once and a third slot appears.
        // Existing slot controllers must survive the change of look, or person 7 would be lost.
        zone.Build.LevelUp();
        Assert.Equal((3, 7, true), (zone.Slots.Slots.Count, second.PersonId, second.CanStartUsing));

        // Going back to level 1 keeps the first controller, and the removed slot lets go of its
        // view.
        zone.Load(new ZoneSaveModel { level = 1 });
        Assert.Equal([first], zone.Slots.Slots);
        Assert.Null(second.View);
    }

    [Fact]
    public void SlotsThatDependOnEachOtherNeverStart()
    {
        var zone = Create(level: 2);
        var (first, second) = (zone.Slots.FindSlot(0)!, zone.Slots.FindSlot(1)!);
        ((SlotView)first.View!).SlotDependency = second.View;
        first.OnPersonReachesSlot();
        second.OnPersonReachesSlot();

        Assert.Equal((false, false), (first.CanStartUsing, second.CanStartUsing));
    }

    [Fact]
    public void BadContentIsLoggedAndSkipped()
    {
        _world.Host.ExpectError("Failed to create controller for zone view Ghost");
        _world.Host.ExpectError("No blueprint found at path Zones/Room_04");
        _world.AddZoneView("Ghost");
        // Clearing the templates leaves Ghost's view without one, while Create below adds Room's
        // afresh.
        _world.Templates.Clear();
        var zone = Create(level: 4);

        Assert.True(_world.Host.HasLogged("zone view Ghost") && _world.Host.HasLogged("Room_04"));
        Assert.Equal([zone], _world.Zones.All);
        Assert.Empty(((ZoneView)zone.BaseView!).Node.Children);
        // An id already in use returns the existing zone and ignores the other template; an empty
        // id gives null.
        Assert.Same(zone, _world.Zones.Create("Room", "Other"));
        Assert.Null(_world.Zones.Create("", "Room"));
    }

    [Fact]
    public void HighlightDoesNotStickToALookThatIsShownAgain()
    {
        var view = (ZoneView)Create(level: 1).BaseView!;
        var renderer = view.Node.GetInChildren<Renderer>()!;
        var own = renderer.Material;

        view.ShowSelectionHighlight();
        Assert.NotEqual(own, renderer.Material);
        // The look is shown again while highlighted, so the highlight material must not be taken
        // for its own.
        view.ShowLevel(1);
        view.HideSelectionHighlight();

        Assert.Equal(own, renderer.Material);
    }

    /// <summary>
    /// Levels count from 1: level 2 reads the second value, 5 is held to the last, -2 to the first,
    /// and 0 gives zero. Looks go on past their table by the extra levels, 2 + (5 - 3) = 4, and
    /// levels below 1 pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 10, 1)]
    [InlineData(2, 20, 1)]
    [InlineData(3, 30, 2)]
    [InlineData(5, 30, 4)]
    [InlineData(-2, 10, -2)]
    public void PerLevelTablesClampAndLooksExtrapolate(int level, int value, int look)
    {
        var overrides = new ZoneLevelOverrideService();
        overrides.Add([1, 1, 2]);

        Assert.Equal((value, look), (ZoneModel.GetValueFromArray([10, 20, 30], level), overrides.FindFinalLevel(level)));
        Assert.Equal(0, ZoneModel.GetValueFromArray<int>([], level));
    }

    /// <summary>
    /// Zones are also created for views the test added earlier, as with Ghost.
    /// </summary>
    private ZoneController Create(int level = 0, float[]? buildDuration = null)
    {
        _world.AddZoneView("Room", level, buildDuration);
        _world.CreateZones();
        return _world.Zones.Find("Room")!;
    }
}
