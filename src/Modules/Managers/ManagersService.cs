/*
 * Holds the ids of hired managers and works out what they add in the current city. Load must run
 * before the bonus queries, since it picks the subtypes that count; until then nothing does.
 * InitializeScene belongs after Load, because it shows each view by the ids already held.
 * HireManager then changes the list and the view together. Details such as type and value are
 * looked up in the static data at each query, so only ids are kept and saved.
 */
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Station;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Modules.Managers;

/// <summary>Keeps the hired managers, and sums what those that count in the loaded city give.</summary>
public sealed class ManagersService(IManagerStaticModelsService staticModels)
{
    public const string PROFITS_TYPE = "Profits";
    public const string OFFLINE_TYPE = "Offline";
    public const string NO_ADS_MANAGER = "NO_ADS";
    public const string EVENT_X2 = "EVENT_PROFITS_100";

    [Inject] private readonly KesStationController _station = null!;
    [Inject] private readonly ISaveService _save = null!;
    [Inject] private readonly IVideoProfitsService _videoProfits = null!;
    [Inject] private readonly ICitySystem _cities = null!;
    [Inject(Optional = true)] private readonly IManagerEventsListener? _listener = null;

    // An id that the game data no longer has stays in here and counts for nothing: it was paid for.
    private readonly List<string> _unlockedManagers = [];
    private readonly Dictionary<string, IManagerView> _managerViews = [];
    private string[] _validSubtypes = [];

    public void Initialize()
    {
        _unlockedManagers.Clear();
        _managerViews.Clear();
        _validSubtypes = [];
    }

    public void Dispose()
    {
        // The views are locked before Initialize empties the dictionary, as they could not be
        // reached through it afterwards.
        foreach (var view in _managerViews.Values) view.ShowLocked();
        Initialize();
    }

    public void Load(ManagerServicePersistentModel record)
    {
        // In an event city only Common and Event managers count; a Normal one stays hired there
        // but adds nothing.
        var citySubtype = _cities.IsCurrentCityAnEvent ? ManagerStaticModel.EventSubtype : ManagerStaticModel.NormalSubtype;
        _validSubtypes = [ManagerStaticModel.CommonSubtype, citySubtype];
        _unlockedManagers.Clear();

        // A damaged save that lists a manager twice must not count it twice.
        foreach (var id in record.unlockedManagers)
        {
            if (id is not null && !HasManager(id)) _unlockedManagers.Add(id);
        }
    }

    /// <summary>
    /// The list is copied, so a later hire does not alter a record already handed out.
    /// </summary>
    public ManagerServicePersistentModel Save() => new() { unlockedManagers = [.. _unlockedManagers] };

    public void InitializeScene()
    {
        foreach (var view in _station.GetManagerViews())
        {
            _managerViews[view.GetId()] = view;
            if (HasManager(view.GetId())) view.ShowUnlocked();
            else view.ShowLocked();
        }
    }

    public void HireManager(string managerId)
    {
        // An unknown id or a manager already hired ends here, with no event and no save.
        if (staticModels.FindManagerStaticModel(managerId) is not { } manager || HasManager(managerId)) return;

        // The id goes in first, so that the listener, if it asks HasManager, already gets true.
        _unlockedManagers.Add(managerId);
        _managerViews.GetValueOrDefault(managerId)?.ShowUnlocked();
        if (ReplacesVideoProfits(managerId)) _videoProfits.ClearTimeLeft();
        _listener?.OnManagerHired(manager);
        _save.Save();
    }

    /// <summary>Whether it is hired, wherever it counts.</summary>
    public bool HasManager(string managerId) => _unlockedManagers.Contains(managerId);

    public bool IsManagerOfValidSubType(string managerId) =>
        staticModels.FindManagerStaticModel(managerId) is { } manager && _validSubtypes.Contains(manager.subtype);

    /// <summary>
    /// Looks at type and subtype only, not at whether the manager is hired; HireManager and
    /// RefreshProfitsManagers pass it hired ids.
    /// </summary>
    public bool IsProfitManagerAndActive(string managerId) =>
        Counts(staticModels.FindManagerStaticModel(managerId), PROFITS_TYPE);

    public float GetManagerBonusByType(string type)
    {
        // Values add up rather than multiply: two counting managers of 0.5 and 1 give 1.5, and
        // none gives 0.
        var bonus = 0f;
        foreach (var id in _unlockedManagers)
        {
            if (staticModels.FindManagerStaticModel(id) is { } manager && Counts(manager, type)) bonus += manager.value;
        }

        return bonus;
    }

    public int GetManagerCountByType(string type) => Find(manager => Counts(manager, type)).Count;

    /// <summary>What hiring every manager of the type would give here.</summary>
    public float GetManagerMaxBonusByType(string type) =>
        staticModels.GetManagerStaticModels().Values.Where(manager => Counts(manager, type)).Sum(manager => manager.value);

    public List<string> Find(Func<ManagerStaticModel, bool> predicate) =>
        _unlockedManagers.FindAll(id => staticModels.FindManagerStaticModel(id) is { } manager && predicate(manager));

    /// <summary>
    /// Relies on the subtypes set by Load: a hired profits manager that does not count in this city
    /// leaves the video time alone.
    /// </summary>
    public void RefreshProfitsManagers()
    {
        if (_unlockedManagers.Exists(ReplacesVideoProfits)) _videoProfits.ClearTimeLeft();
    }

    /// <summary>
    /// A null manager has a null type, which matches no type name, so an unknown id gives false.
    /// </summary>
    private bool Counts(ManagerStaticModel? manager, string type) =>
        manager?.type == type && _validSubtypes.Contains(manager.subtype);

    // The event's manager ends with the event, so the video time is kept for afterwards.
    private bool ReplacesVideoProfits(string managerId) => managerId != EVENT_X2 && IsProfitManagerAndActive(managerId);
}
