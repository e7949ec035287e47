/*
 * Answers questions about the studio for the tutorials and writes the answers into a tutorial's
 * graph as named variables. A concrete tutorial overrides ShouldStart, ShouldBeCompleted and
 * SetVariables where the defaults here do not suit it: free to start, not completed by anything,
 * nothing to set. Lookups by id give null when nothing matches, and the yes-or-no questions built
 * on them then give false. Most methods only read the injected services;
 * MakeSureEmployeeIsAssignedToShow is the one that changes the studio.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Tutorial;
using Brantol.Kes.Modules.Tutorial.Secondary;
using Brantol.Kes.Modules.Zones;
using Brantol.People.Primary;
using Brantol.Time;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>The base of the game's tutorials, with the questions about the studio that they share.</summary>
public abstract class KesTutorialController(ITutorialView view) : TutorialController(view)
{
    protected const string BuildButton = "BuildButton";
    protected const string HireButton = "HireButton";
    protected const string CloseButton = "CloseButton";
    protected const string EmployeesTabButton = "EmployeesTabButton";

    [Inject] private readonly IZonesSystem _zones = null!;
    [Inject] private readonly ShowsSystem _shows = null!;
    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly EmployeesSystem _employees = null!;
    [Inject] private readonly ISaveService _saveService = null!;
    [Inject] private readonly KesGameStaticModel _staticModel = null!;
    [Inject] private readonly IPeopleSystem _people = null!;
    [Inject] private readonly IKesCurrencyController _currency = null!;
    [Inject] private readonly EnergyService _energy = null!;
    [Inject] private readonly KesUISystem _uiSystem = null!;

    protected ICitySystem Cities => _cities;
    protected EmployeesSystem Employees => _employees;
    /// <summary>
    /// Null while no city is loaded, so a test such as CityLevel == 2 is then simply false.
    /// </summary>
    protected int? CityLevel => _cities.CurrentLoadedCity?.Model.level;
    protected bool HasLeftFirstCity => GetSavedCitiesCount() > 1;

    public override bool ShouldStart() => true;

    public override bool ShouldBeCompleted() => false;

    /// <summary>
    /// On null the variable is not touched, so the graph keeps whatever it held under that name.
    /// </summary>
    protected static void SetIntIfKnown(GraphRunner graph, string name, int? value)
    {
        if (value is { } known) SetIntReference(graph, name, known);
    }

    protected override void SetMinimumRequirements() { }

    protected override void SetVariables(GraphRunner graph) { }

    protected override void SubscribeToEventsInternal() { }

    protected override void UnSubscribeToEventsInternal() { }

    /// <summary>Sets one variable to a zone's id, and its "_VISUAL" twin to the name that the input can be locked to.</summary>
    protected void SetZoneWithVisual(GraphRunner graph, string name, string zoneId)
    {
        SetStringReference(graph, name, zoneId);
        // Unlike SetIntIfKnown, this sets the variable even when the zone is not found; the name
        // passed is then null.
        SetStringReference(graph, name + "_VISUAL", GetKesZoneController(zoneId)?.View.Node.Name);
    }

    // The event city is left out: it opens early, and a visit must not pass for a move and skip the first city's lessons.
    protected int GetSavedCitiesCount()
    {
        var cities = _saveService.PersistentModel.cities;
        // With cities 1 and 2 and the event city saved, this is 3 - 1 = 2; without the event city
        // it is 2 - 0 = 2.
        return cities.Count - (cities.ContainsKey(CityModel.EventLevel) ? 1 : 0);
    }

    /// <summary>
    /// With no types given, everyone who is a KesPeopleController is returned; people of other
    /// classes are dropped either way.
    /// </summary>
    protected List<KesPeopleController> FindPeople(params KesPeopleType[] types) =>
        [.. _people.All.OfType<KesPeopleController>().Where(person => types is [] || types.Contains(person.Model.PeopleType))];

    // Every gain of money asks this of the open tutorials, so it builds no list.
    protected bool HasAny(params ReadOnlySpan<KesPeopleType> types)
    {
        foreach (var person in _people.All)
        {
            // An empty list of types matches nobody, so HasAny() is false where FindPeople() would
            // return everybody.
            if (person is KesPeopleController { Model.PeopleType: var type } && types.Contains(type)) return true;
        }

        return false;
    }

    protected KesZoneController? GetKesZoneController(string id) => _zones.Find(id) as KesZoneController;

    protected bool IsBuilt(string zoneId) => GetKesZoneController(zoneId) is { IsBuilt: true };

    /// <summary>
    /// Asks about the next level, not the present one: a zone at level 2 is checked against the
    /// money and energy of level 3. Both must suffice, and an unknown zone gives false.
    /// </summary>
    protected bool CanAffordZoneCost(string zoneId) =>
        GetKesZoneController(zoneId) is { Model: var zone }
        && _currency.CanAffordMoneyPrice(zone.GetBuildMoneyCost(zone.Level + 1))
        && _energy.HasEnough(zone.GetEnergyConsumed(zone.Level + 1));

    protected bool IsOnMainMenu() => _uiSystem.MenusStack.Count == 0;

    /// <summary>
    /// KesPeopleType.Unknown stands for no filter here, so leaving the type out returns the show's
    /// whole crew.
    /// </summary>
    protected List<EmployeeController> FindEmployeesFromShow(string showId, KesPeopleType type = KesPeopleType.Unknown) =>
        _employees.Find(employee =>
            employee.Model.AssociatedShowId == showId && (type == KesPeopleType.Unknown || employee.Model.PeopleType == type));

    /// <summary>
    /// Counts from the first start time only, whatever others the show has. An unknown show or an
    /// empty list of start times gives null, which SetIntIfKnown then skips.
    /// </summary>
    protected int? GetShowFinishTime(string showId) => _staticModel.GetShow(showId) is { startTimes: [var start, ..] } show
        ? TimeService.AddDurationToDuration(start, show.duration)
        : null;

    /// <summary>
    /// Takes the anticipation off the first start time, with the same null cases as
    /// GetShowFinishTime.
    /// </summary>
    protected int? GetShowStartTime(string showId, int anticipation) =>
        _staticModel.GetShow(showId) is { startTimes: [var start, ..] }
            ? TimeService.SubstractDurationToDuration(start, anticipation)
            : null;

    protected int? GetWorkerEntryTime(string workerId) => _staticModel.GetPeople(workerId)?.entryTime;

    protected ShowView? GetShowView(string showId) => _shows.Find(showId)?.View as ShowView;

    /// <summary>
    /// The employeeId is a template's id, so several employees can match it. Calling this again
    /// once one of them holds the spot changes nothing.
    /// </summary>
    protected void MakeSureEmployeeIsAssignedToShow(string showId, string spotId, string employeeId)
    {
        var candidates = _employees.Find(employee => employee.Model.Template.id == employeeId);
        // Show and spot must both match: an employee on the right show but at another spot does
        // not count.
        if (candidates.Exists(employee => employee.Model.AssociatedShowId == showId && employee.Model.AssociatedZoneId == spotId))
        {
            return;
        }
        // Without the spot or the show there is nothing to assign to, so it gives up before anyone
        // is spawned.
        if (GetKesZoneController(spotId) is not { } spot || _shows.Find(showId) is not { } show) return;

        // Someone already assigned to a show is not pulled away from it; only an idle match is
        // reused, and otherwise a new employee is spawned.
        var idle = candidates.Find(employee => !employee.IsAssignedToShow);
        if (idle is null) _employees.SpawnEmployee(employeeId, spot, show);
        else _employees.AssociateEmployeeToShow(idle, spot, show);
    }
}
