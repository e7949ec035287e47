using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Statistics;

namespace Brantol.Kes.Modules.Employees;

/// <summary>A member of a show's crew, who has stats, moods and perhaps a dressing room, and may go on strike.</summary>
public class EmployeeController(EmployeeModel model) : KesPeopleController(model)
{
    public const string START_STRIKE_EVENT = "START_STRIKE";
    public const string END_STRIKE_EVENT = "END_STRIKE";

    [Inject] private readonly EmployeeShowScheduleSubController.Factory _showScheduleFactory = null!;
    [Inject] private readonly EmployeeStatsSubController.Factory _statsFactory = null!;
    [Inject] private readonly EmployeeHappinessSubController.Factory _happinessFactory = null!;
    [Inject] private readonly EmployeeDressingRoomSubController.Factory _dressingRoomFactory = null!;
    [Inject] private readonly IGameplayStatisticsService _statistics = null!;

    public override EmployeeModel Model { get; } = model;

    public EmployeeShowScheduleSubController ShowSchedule { get; private set; } = null!;

    public EmployeeStatsSubController Stats { get; private set; } = null!;

    public EmployeeHappinessSubController Happiness { get; private set; } = null!;

    public EmployeeDressingRoomSubController DressingRoom { get; private set; } = null!;

    /// <summary>The employee's show, if it is one of the loaded city.</summary>
    public ShowController? Show { get; private set; }

    /// <summary>True for a show of any city.</summary>
    public bool IsAssignedToShow => !string.IsNullOrEmpty(Model.AssociatedShowId);

    /// <summary>Works in front of the cameras, and so wants make-up and a dressing room.</summary>
    public bool IsPerformer => Model.Template.workerType is WorkerTypes.Host or WorkerTypes.Actor;

    public override float CleanProbability => Stats.GetCurrentCleanProbabilityBonus() / 100;

    public override float RepairProbability => Stats.GetCurrentRepairProbabilityBonus() / 100;

    public void AssociateShow(ShowController show)
    {
        RemoveAssociatedShow();
        Show = show;
        Model.AssociatedShowId = show.Model.Id;
        ShowSchedule.SetShow(show);
        if (show.Employees.TryAssociateEmployee(this)) _statistics.OnEmployeeAssignedToShow(show);
        UpdateVisual(show.Model.StaticModel.type);
    }

    public void RemoveAssociatedShow()
    {
        Show?.Employees.TryRemoveEmployee(this);
        Show = null;
        ShowSchedule.SetShow(null);
        Model.AssociatedShowId = "";
    }

    public void AssociateShowOtherCity(string showId)
    {
        RemoveAssociatedShow();
        Model.AssociatedShowId = showId;
    }

    public void RemoveAssociatedShowOtherCity() => Model.AssociatedShowId = "";

    public void RefreshSchedule()
    {
        Schedule.RefreshSchedule();
        ShowSchedule.RefreshSchedule();
    }

    /// <summary>Nobody walks out on air: the graph then hears of it when the show's window closes.</summary>
    public void StartStrike()
    {
        Model.IsOnStrike = true;
        if (Show is not { IsOnAir: true }) SendEvent(START_STRIKE_EVENT);
    }

    public void EndStrike()
    {
        Model.IsOnStrike = false;
        Happiness.ResetHappiness();
        SendEvent(END_STRIKE_EVENT);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        ShowSchedule = _showScheduleFactory.Create(this);
        Stats = _statsFactory.Create(this);
        Happiness = _happinessFactory.Create(this);
        DressingRoom = _dressingRoomFactory.Create(this);
        ShowSchedule.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        ShowSchedule.Dispose();
    }
}
