/*
 * Holds the rows of one show under its header. Initialize has to come before Refresh, which reads
 * the show and rebuilds the rows through the given query. Tick and OnSecondElapsed are only passed
 * on to the rows that are standing, so they neither add nor drop anybody.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>A show's name over a row for each of its crew. It hides while the filter leaves it no row.</summary>
public sealed class ShowStatsWidget : UiComponent, IDisposable
{
    [Inject] private readonly Container _injector = null!;

    private ShowController _show = null!;

    public required Node EmployeeList { get; init; }
    public required Blueprint ShowEmployeeWidgetSource { get; init; }
    public required StatsHeaderWidget HeaderWidget { get; init; }

    private PooledList<ShowEmployeeStatsWidget> Rows => field ??= new(ShowEmployeeWidgetSource, EmployeeList, 0, _injector);

    public void Initialize(ShowController show) => _show = show;

    public void Refresh(Func<EmployeeController, bool> query)
    {
        HeaderWidget.RefreshData(_show.Room.RoomController);
        Rows.Clear();
        // The index counts matching employees only, so the stripes stay regular under a filter.
        foreach (var (row, employee) in _show.Employees.Find(query).Index()) Rows.Add().Initialize(employee, row);
        // A block without rows is hidden but kept, so that another filter can bring it back.
        Node.SetActive(Rows.Count > 0);
    }

    public void Tick(float deltaTime)
    {
        foreach (var row in Rows) row.Tick(deltaTime);
    }

    public void OnSecondElapsed()
    {
        foreach (var row in Rows) row.OnSecondElapsed();
    }

    public void Dispose() => Rows.Clear();
}
