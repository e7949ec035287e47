/*
 * Keeps the employees by id and changes their ties to spots, shows and dressing rooms together, so
 * that the sides stay in step. Hiring prices, spawns, pays and then tells the listener; firing
 * undoes the ties before the employee leaves the registry. A change of spot ends with a schedule
 * refresh and then a restart of the employee's state machine. Load fills the registry from one of
 * two saved lists, for the event or for normal cities, and Save replaces only the list in use.
 */
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Employees.Secondary;
using Brantol.Kes.Modules.Happiness.Primary;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;
using Brantol.People.Secondary;

namespace Brantol.Kes.Modules.Employees;

/// <summary>Every employee in order of arrival. It hires and fires them, and gives them spots and rooms.</summary>
public sealed class EmployeesSystem
{
    [Inject] private readonly KesZonesService _zonesService = null!;
    [Inject] private readonly IPeopleStaticModelsService _templates = null!;
    [Inject] private readonly IKesCurrencyController _currency = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;
    [Inject] private readonly IHappinessCalculatorService _happinessCalculator = null!;
    [Inject] private readonly IEmployeeSpawnService _spawnService = null!;
    [Inject] private readonly IEmployeeSaveService _saveService = null!;
    [Inject] private readonly IEmployeesEventDataService _eventData = null!;
    [Inject] private readonly IEmployeesEventsListener _listener = null!;

    private readonly OrderedMap<int, EmployeeController> _employees = new();

    // Kept so that the staff of the normal cities survives a stay in the event city, and the reverse.
    private EmployeesSystemPersistentModel _persistentModel = new();

    /// <summary>Every employee. Walking it allocates nothing, so it suits code that runs each frame.</summary>
    public OrderedMap<int, EmployeeController>.ValueCollection All => _employees.Values;

    public void Initialize() => _employees.Clear();

    public void Dispose()
    {
        // Despawning comes before the clearing because All reads the same map.
        foreach (var employee in All) _spawnService.DespawnEmployee(employee);
        _employees.Clear();
    }

    public void Load(EmployeesSystemPersistentModel? record)
    {
        _persistentModel = new(record ?? new());
        foreach (var saved in _eventData.IsOnCityEvent ? _persistentModel.eventEmployees : _persistentModel.hiredEmployees)
        {
            // A damaged save may hold an empty entry; the next save leaves it out.
            if (saved is null) continue;

            // A star already in the registry takes the saved record instead of being spawned
            // twice. Employees without a card are spawned once per record, so three records of one
            // plain template give three employees.
            var star = FindFirst(each => each.Model.EmployeeCard is not null && each.Model.Template.id == saved.staticModelId);
            if ((star ?? SpawnEmployee(saved.staticModelId)) is { } employee) _saveService.LoadEmployeeData(employee, saved);
        }
    }

    public EmployeesSystemPersistentModel Save()
    {
        List<EmployeePersistentModel> records = [.. All.Select(_saveService.SaveEmployeeData)];
        if (_eventData.IsOnCityEvent) _persistentModel.eventEmployees = records;
        else _persistentModel.hiredEmployees = records;

        return new(_persistentModel);
    }

    public EmployeeController? Find(int id) => _employees.GetValueOrDefault(id);

    public List<EmployeeController> Find(Func<EmployeeController, bool> filter) => [.. All.Where(filter)];

    /// <summary>
    /// Stops at the first match and walks All directly, which keeps the search free of allocations
    /// as long as the filter captures nothing.
    /// </summary>
    public EmployeeController? FindFirst(Func<EmployeeController, bool> filter)
    {
        foreach (var employee in All)
        {
            if (filter(employee)) return employee;
        }

        return null;
    }

    public List<EmployeeController> GetShowEmployees(ShowController show) =>
        Find(employee => employee.Show?.Model.Id == show.Model.Id);

    /// <summary>Rises with the number of employees of the template's kind, stars and those of other cities included.</summary>
    public double CalculateHiringCost(KesPeopleStaticModel template)
    {
        // Without a loaded city, or with a missing or empty price list, hiring costs 0. The
        // pattern also ensures the one entry that the index below needs.
        if (_citySystem.CurrentLoadedCity?.Model.staticModel.employeeCost is not [_, ..] costs) return 0;

        // The headcount is the index, held at the last entry. With costs of 100, 200 and 400, the
        // first hire costs 100, the third 400 and the sixth still 400.
        return costs[Math.Min(All.Count(employee => employee.Model.Template.type == template.type), costs.Length - 1)];
    }

    public bool CanAffordEmployee(string templateId) =>
        FindHiringCost(templateId) is { } cost && _currency.CanAffordMoneyPrice(cost);

    /// <summary>
    /// The price is worked out at the moment of the call, so once a newcomer is registered this
    /// charges the price of the next hire.
    /// </summary>
    public void SpendHiringCost(string templateId)
    {
        if (FindHiringCost(templateId) is { } cost) Spend(cost);
    }

    /// <summary>Null, with nothing paid, when the money is short or the template makes no employee.</summary>
    public EmployeeController? HireEmployee(string templateId, KesZoneController? showSpot = null, ShowController? show = null)
    {
        // Priced before the newcomer counts, and paid only once there is one.
        if (FindHiringCost(templateId) is not { } cost || !_currency.CanAffordMoneyPrice(cost)) return null;
        if (SpawnEmployee(templateId, showSpot, show) is not { } employee) return null;

        Spend(cost);
        _listener.OnEmployeeHired(employee);
        return employee;
    }

    /// <summary>Brings an employee in free of charge. Whoever held the spot loses it.</summary>
    public EmployeeController? SpawnEmployee(string templateId, KesZoneController? showSpot = null, ShowController? show = null)
    {
        if (_spawnService.SpawnEmployee(templateId) is not { } employee)
        {
            Log.Error($"Failed to spawn an employee from template {templateId}");
            return null;
        }

        if (showSpot is not null) GiveSpot(employee, showSpot);
        if (show is not null) employee.AssociateShow(show);
        employee.RefreshSchedule();
        // The state machine starts last, so that spot, show and schedule are in place by then.
        employee.InitializeFSM();
        // Registered only here: during the steps above the newcomer is neither found by id nor
        // counted in All.
        return _employees[employee.Model.Id] = employee;
    }

    public void FireEmployee(EmployeeController employee)
    {
        // The show goes before the room: freeing the room refreshes the alerts, and a performer
        // with a show but no room would count there as needing one.
        employee.RemoveAssociatedShow();
        FreeEmployeeFromDressingRoom(employee);
        _spawnService.DespawnEmployee(employee);
        _employees.Remove(employee.Model.Id);
        _listener.OnEmployeeFired();
    }

    public bool AssociateEmployeeToShow(EmployeeController employee, KesZoneController? showSpot, ShowController show)
    {
        if (showSpot is null) return false;

        // Someone who comes from another city gives up the dressing room; a move within the city
        // keeps it.
        if (employee.IsWorkingOtherCity) FreeEmployeeFromDressingRoom(employee);
        // The old spot is given up before the new one is taken, so that GiveSpot does not turn
        // this employee out when both are the same spot.
        employee.FreeFromZone();
        GiveSpot(employee, showSpot);
        employee.AssociateShow(show);
        employee.RefreshSchedule();
        employee.RestartFSM();
        _listener.OnEmployeeAssociatedToZone(employee);
        return true;
    }

    /// <summary>Takes away the employee's spot, show and dressing room.</summary>
    public bool FreeEmployeeFromZone(EmployeeController employee)
    {
        // Someone without a spot is left untouched, show and dressing room included, and the
        // listener is not told.
        if (!employee.HasAssociatedZone) return false;

        FreeEmployeeFromDressingRoom(employee);
        employee.FreeFromZone();
        employee.RemoveAssociatedShow();
        employee.RefreshSchedule();
        employee.RestartFSM();
        _listener.OnEmployeeFreeFromZone(employee);
        return true;
    }

    public void TryFreeZone(KesZoneController zone)
    {
        // An empty spot, or one held by a worker who is not an employee, stays as it is.
        if (zone.Workers.WorkerAssociated is EmployeeController employee) FreeEmployeeFromZone(employee);
    }

    public bool AssociateEmployeeToDressingRoom(EmployeeController employee, DressingRoomController dressingRoom)
    {
        // The present holder is freed first, since the room's model has space for one id.
        TryFreeDressingRoom(dressingRoom);
        employee.DressingRoom.AssociateDressingRoom(dressingRoom);
        _zonesService.RefreshDressingRoomsAlerts();
        return true;
    }

    public bool FreeEmployeeFromDressingRoom(EmployeeController employee)
    {
        // False means there was no room to take away, and then the alerts are not refreshed.
        if (!employee.DressingRoom.TryRemoveAssociatedDressingRoom()) return false;

        _zonesService.RefreshDressingRoomsAlerts();
        return true;
    }

    public void TryFreeDressingRoom(DressingRoomController dressingRoom)
    {
        if (dressingRoom.GetAssociatedEmployee() is { } employee) FreeEmployeeFromDressingRoom(employee);
    }

    public void MakeUnpaidEmployeeAngry(EmployeeController employee)
    {
        // During a city event a missed salary costs no happiness and raises no alert.
        if (_eventData.IsOnCityEvent) return;

        employee.Happiness.AddHappiness(_happinessCalculator.GetUnpaidPenalty(employee));
        employee.Alerts.CreateAlert(PeopleAlertType.SalaryNotReceived);
    }

    public void SetEmployeeOnStrike(EmployeeController employee) => employee.StartStrike();

    public void ReHireEmployee(EmployeeController employee) => employee.EndStrike();

    /// <summary>
    /// A striker whose show is in another city has a null Show and is not counted.
    /// </summary>
    public bool IsAnyEmployeeOnStrikeVisible() =>
        FindFirst(static employee => employee is { Model.IsOnStrike: true, Show: not null }) is not null;

    /// <summary>
    /// Stricter than the test above: a striker whose show is not built counts there but not here.
    /// </summary>
    public bool AnyAssignedEmployeeOnStrike() =>
        FindFirst(static employee => employee is { Model.IsOnStrike: true, Show.IsBuilt: true }) is not null;

    public bool AnyAssignedEmployeeSad() =>
        FindFirst(static each => each is { Happiness.HappinessLevel: eHappinessLevel.SAD, Show.IsBuilt: true }) is not null;

    private void GiveSpot(EmployeeController employee, KesZoneController showSpot)
    {
        // The former holder loses show and dressing room along with the spot, because this goes
        // through FreeEmployeeFromZone.
        TryFreeZone(showSpot);
        employee.AssociateWithZone(showSpot);
    }

    /// <summary>
    /// Null means that the id leads to no template of the right type, while 0 is a valid price for
    /// a free hire, so callers must test for null and not for 0.
    /// </summary>
    private double? FindHiringCost(string templateId)
    {
        if (_templates.FindPeopleStaticModel(templateId) is KesPeopleStaticModel template) return CalculateHiringCost(template);

        Log.Error($"No employee template {templateId} found.");
        return null;
    }

    private void Spend(double cost) => _currency.SpendMoneyWithTag(cost, Texts.Get("UI_HIRE"), showAlert: true);
}
