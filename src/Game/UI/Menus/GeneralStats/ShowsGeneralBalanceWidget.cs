using Brantol.Engine.UI;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;

namespace Brantol.Kes.Game.UI.Menus.GeneralStats;

/// <summary>What each of the city's shows would earn in a day, the built ones first.</summary>
public sealed class ShowsGeneralBalanceWidget : UiComponent
{
    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly IShowIncomeService _showIncomeService = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;

    private readonly Dictionary<string, ShowIncomeRowWidget> _rowsByShow = [];

    public required Node ShowsList { get; init; }
    public required Blueprint ShowIncomeWidgetSource { get; init; }

    private PooledList<ShowIncomeRowWidget> Rows => field ??= new(ShowIncomeWidgetSource, ShowsList, 0, _injector);

    public void Refresh()
    {
        foreach (var show in _showsSystem.ShowsInScene.Values.OrderBy(show => !show.IsBuilt)) CreateOrUpdateWidget(show);
    }

    /// <summary>Rows keep their places until this, even when a show is built meanwhile.</summary>
    public void Clear()
    {
        Rows.Clear();
        _rowsByShow.Clear();
    }

    private void CreateOrUpdateWidget(ShowController show)
    {
        if (!_rowsByShow.TryGetValue(show.Model.Id, out var row))
        {
            row = _rowsByShow[show.Model.Id] = Rows.Add();
            row.SetLabel(show.Room.RoomController.Name);
        }

        row.SetAmount(_showIncomeService.CalculateTheoricDailyShowIncome(show, forceNoVideo: false));
    }
}
