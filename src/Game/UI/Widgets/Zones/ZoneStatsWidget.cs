/*
 * Ties one row of the statistics to a zone, and to its show if it has one, from Initialize until
 * Dispose. Refresh reads the figures anew on each call: those of the staff come from the show and
 * its room, or else from the zone's own workers. A click on the button passes the zone to the
 * menu's listener.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI.Menus.Stats;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI;

/// <summary>One zone's row in the statistics: its progress, energy, staff and wages, and a button that leads to it.</summary>
public sealed class ZoneStatsWidget : UiComponent, IDisposable
{
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly ShowsSystem _showSystem = null!;
    [Inject] private readonly IStatsMenuEventListener _listener = null!;

    /// <summary>
    /// Null for a zone without a show. It decides which of the two sources the staff figures come
    /// from.
    /// </summary>
    private ShowController? _showController;

    public required StatsHeaderWidget Header { get; init; }
    public required Image Icon { get; init; }
    public ParticleUIEffect? IconEffect { get; init; }
    public required Node SalaryBalanceObject { get; init; }
    public required Label SalaryBalance { get; init; }
    public required ZoneStatWidget EmployeesStatWidget { get; init; }
    public required ZoneStatWidget EneryStatWidget { get; init; }
    public required KesButtonBase GoButton { get; init; }

    public KesZoneController? Zone { get; private set; }

    public bool IsAShow => _showController is not null;

    /// <summary>
    /// A show needs at least one post in its room, another zone a worker named in its template.
    /// With no zone set this is false.
    /// </summary>
    public bool HasWorkers => _showController is { } show
        ? show.Room.GetCurrentMaxEmployees() > 0
        : !string.IsNullOrEmpty(Zone?.Model.Template.workerId);

    public void Initialize(KesZoneController zone)
    {
        // Lets go of the former zone first; a row that is used again would otherwise subscribe
        // twice and report each click twice.
        Dispose();
        (Zone, _showController) = (zone, _showSystem.Find(zone.Model.Id));
        GoButton.onClick += OnGoButtonClicked;
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(zone.Model.Template.icon);
        IconEffect?.Play();
        Refresh();
    }

    /// <summary>
    /// Removing a handler that is not there does nothing, so this can run before the first
    /// Initialize and more than once.
    /// </summary>
    public void Dispose()
    {
        IconEffect?.Stop();
        GoButton.onClick -= OnGoButtonClicked;
        (Zone, _showController) = (null, null);
    }

    public void Refresh()
    {
        // After Dispose there is no zone, and a late refresh leaves the row as it is.
        if (Zone is not { } zone) return;

        Header.RefreshData(zone);
        var energy = zone.HierarchyEneryConsumed;
        EneryStatWidget.Node.SetActive(energy > 0);
        EneryStatWidget.Refresh(energy);

        var (hired, posts, salaries) = _showController is { } show
            ? (show.Employees.EmployeesCount, show.Room.GetCurrentMaxEmployees(), show.Employees.GetEmployeesHourlySalary())
            : (zone.Workers.WorkersAssociated, zone.Workers.WorkersCapacity, zone.Workers.CalculateMoneySpentInSalaries());
        EmployeesStatWidget.Node.SetActive(HasWorkers);
        EmployeesStatWidget.Refresh(hired, posts);
        SalaryBalanceObject.SetActive(HasWorkers && salaries != 0);
        SalaryBalance.Text = StudioTexts.ShortSalary(salaries);
    }

    /// <summary>
    /// The handler is attached after the zone is set and removed before it is cleared, so there is
    /// a zone here.
    /// </summary>
    private void OnGoButtonClicked() => _listener.OnSeeZoneButtonCliked(Zone!, false);
}
