/*
 * Keeps one block for each built show that has a crew, found again by the show's id. Refresh adds
 * and removes blocks and picks the starting filter, while the filter buttons only rebuild the rows
 * inside the blocks that exist. A message each second updates moods and strikes between refreshes.
 * Initialize and Dispose have to be paired, since they attach and detach the buttons and the
 * message handler.
 */
using brantol.coreserver.controllers;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Messaging;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>The crew of each show, which can be narrowed to the angry or to those on strike.</summary>
public sealed class StatsMenuShowSubMenu : StatsMenuSubMenu
{
    /// <summary>
    /// Positions in FiltersTabGroup. Only these two are ever selected from code.
    /// </summary>
    private const int AllFilter = 0;
    private const int OnStrikeFilter = 2;

    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;
    [Inject] private readonly IMessageBus _messageBus = null!;

    /// <summary>
    /// Holds the same blocks as Blocks, by show id, so each change has to be made to both.
    /// </summary>
    private readonly Dictionary<string, ShowStatsWidget> _blocksByShow = [];

    public required Node ShowsList { get; init; }
    public required Blueprint ShowStatsWidgetSource { get; init; }
    public required KesTabButtonsGroup FiltersTabGroup { get; init; }
    public required KesTabButton AllFilterButton { get; init; }
    public required KesTabButton AngryFilterButton { get; init; }
    public required KesTabButton OnStrikeFilterButton { get; init; }

    /// <summary>Shown while no show has a crew.</summary>
    public required Node EmptyTab { get; init; }

    private PooledList<ShowStatsWidget> Blocks => field ??= new(ShowStatsWidgetSource, ShowsList, 0, _injector);

    public static bool ShowsQuery(ShowController show) => show.IsBuilt;

    public override void Initialize()
    {
        FiltersTabGroup.Initialize();
        AllFilterButton.onClick += ShowAll;
        AngryFilterButton.onClick += ShowAngry;
        OnStrikeFilterButton.onClick += ShowOnStrike;
        _messageBus.Subscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
    }

    /// <summary>Also resets the filter: to those on strike while there are any, else to all.</summary>
    public override void Refresh()
    {
        var isAnyOnStrike = _employeesSystem.AnyAssignedEmployeeOnStrike();
        RefreshFilterButtonInteractables();
        FiltersTabGroup.Select(isAnyOnStrike ? OnStrikeFilter : AllFilter);
        // Visits the built shows even under the strike filter, so that each crew gets its block
        // and other filters have something to show later.
        foreach (var show in _showsSystem.Find(ShowsQuery)) RefreshBlock(show, isAnyOnStrike ? QueryOnStrike : QueryAll);
        // Counts blocks and not visible rows: a filter that matches nobody does not bring up the
        // empty tab.
        EmptyTab.SetActive(_blocksByShow.Count == 0);
    }

    public override void Tick(float deltaTime)
    {
        foreach (var block in Blocks) block.Tick(deltaTime);
    }

    public override void Dispose()
    {
        // Both are emptied together; an entry left in the dictionary would have a later Refresh
        // reuse a block that the pool has taken back.
        Blocks.Clear();
        _blocksByShow.Clear();
        FiltersTabGroup.Dispose();
        AllFilterButton.onClick -= ShowAll;
        AngryFilterButton.onClick -= ShowAngry;
        OnStrikeFilterButton.onClick -= ShowOnStrike;
        _messageBus.UnSubscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
    }

    private static bool QueryAll(EmployeeController employee) => true;

    /// <summary>
    /// Goes by the happiness level alone, so a striker is listed here only if that level is SAD.
    /// </summary>
    private static bool QueryAngry(EmployeeController employee) => employee.Happiness.HappinessLevel == eHappinessLevel.SAD;

    private static bool QueryOnStrike(EmployeeController employee) => employee.Model.IsOnStrike;

    /// <summary>
    /// Brings one show's block in line with its crew. With a crew of none the block goes, with a
    /// first employee it is created, and otherwise the existing one gets new rows.
    /// </summary>
    private void RefreshBlock(ShowController show, Func<EmployeeController, bool> query)
    {
        if (show.Employees.EmployeesCount == 0)
        {
            // A show that never had a crew has no entry, and nothing is removed.
            if (_blocksByShow.Remove(show.Model.Id, out var emptied)) Blocks.Remove(emptied);
            return;
        }

        if (!_blocksByShow.TryGetValue(show.Model.Id, out var block))
        {
            block = _blocksByShow[show.Model.Id] = Blocks.Add();
            // Only a new block needs its show; one found in the dictionary already has it.
            block.Initialize(show);
        }

        block.Refresh(query);
    }

    private void ShowAll() => Filter(QueryAll);

    private void ShowAngry() => Filter(QueryAngry);

    private void ShowOnStrike() => Filter(QueryOnStrike);

    /// <summary>
    /// Works on the existing blocks only, so a show that gained its first employee waits for the
    /// next Refresh.
    /// </summary>
    private void Filter(Func<EmployeeController, bool> query)
    {
        foreach (var block in Blocks) block.Refresh(query);
        RefreshFilterButtonInteractables();
    }

    /// <summary>
    /// Updates the rows in place without applying the filter again: someone who goes on strike
    /// meanwhile joins the strike list only when a filter is chosen or the tab refreshed.
    /// </summary>
    private void OnSecondElapsed(IMessageBusEvent busEvent)
    {
        foreach (var block in Blocks) block.OnSecondElapsed();
        RefreshFilterButtonInteractables();
    }

    /// <summary>
    /// Both buttons depend on the assigned employees as a whole and not on the rows in view, and
    /// are set again each second because moods and strikes change while the menu is open.
    /// </summary>
    private void RefreshFilterButtonInteractables()
    {
        OnStrikeFilterButton.SetInteractableDisableFix(!_employeesSystem.AnyAssignedEmployeeOnStrike());
        AngryFilterButton.SetInteractableDisableFix(!_employeesSystem.AnyAssignedEmployeeSad());
    }
}
