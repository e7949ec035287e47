/*
 * Lists the built posts of one trade at a show as pooled cards, under a heading with that trade's
 * hourly pay. SetData looks up the show, adds a card for each matching post and then works out the
 * pay; Refresh redraws the same cards and the pay without looking for new posts. Initialize has to
 * run before SetData, because it creates the card pool.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>The built posts of one trade at a show, and what that trade is paid there.</summary>
public sealed class ShowEmployeesGridWidget : BaseWidget
{
    private const int InitialCards = 2;

    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;

    private PooledList<ShowEmployeeInfoWidget> _widgets = null!;
    private ShowController? _show;
    private string _employeeType = "";

    public required Label TabLabel { get; init; }
    public required Label MoneyPerHour { get; init; }
    public required Node Container { get; init; }
    public required Blueprint EmployeeInfoWidgetBlueprint { get; init; }

    /// <summary>Shown while none of the trade's posts is built.</summary>
    public required Node NoPostsHint { get; init; }

    /// <summary>
    /// Adds cards without clearing earlier ones, so the pool must be empty on entry;
    /// DisposeInternal empties it.
    /// </summary>
    public void SetData(KesZoneController zone, string employeeType)
    {
        (_show, _employeeType) = (_showsSystem.Find(zone.Model.Id), employeeType);
        TabLabel.Text = StudioTexts.WorkersOfType(employeeType);
        foreach (var post in zone.Hierarchy.FindAll<KesZoneController>())
        {
            if (!post.IsBuilt || post.Model.Template.showWorkerType != employeeType) continue;

            var card = _widgets.Add();
            card.Initialize();
            card.SetZoneAndShowData(post, _show);
        }

        // Read after the loop, when the count stands for this trade's built posts.
        NoPostsHint.SetActive(_widgets.Count == 0);
        RefreshSalary();
    }

    public void Refresh()
    {
        foreach (var card in _widgets) card.Refresh();
        RefreshSalary();
    }

    public ShowEmployeeInfoWidget? FindEmployeeInfoWidget(string zoneId) =>
        _widgets.FirstOrDefault(card => card.Zone?.Model.Id == zoneId);

    /// <summary>
    /// Keeps a pool that already exists, so initializing again does not build a second one.
    /// </summary>
    protected override void InitializeInternal() =>
        _widgets ??= new(EmployeeInfoWidgetBlueprint, Container, InitialCards, _injector);

    protected override void DisposeInternal() => _widgets.Clear();

    protected override void SubscribeToEventsInternal() { }

    protected override void UnSubscribeToEventsInternal() { }

    private void RefreshSalary()
    {
        // The trade name comes from a post's template and is matched here against the employee's
        // own template, ignoring case: "Host" finds "HOST". No show or no matching trade leaves
        // null, which is paid as 0.
        var trade = _show?.Employees.Find(
            employee => _employeeType.Equals(employee.Model.Template.workerType, StringComparison.OrdinalIgnoreCase));
        MoneyPerHour.Text = StudioTexts.PerHour(trade?.Sum(employee => employee.CalculateHourlySalary()) ?? 0);
    }
}
