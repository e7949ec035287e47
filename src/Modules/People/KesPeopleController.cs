using System.Globalization;
using Brantol.Kes.Modules.Zones;
using Brantol.People;
using Brantol.Queue;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.People;

/// <summary>Anyone who walks through the studio: a person with a look, a shift and perhaps a zone to work for.</summary>
public class KesPeopleController(KesPeopleModel model) : PeopleController(model)
{
    public const string INITIALIZE_EVENT = "INITIALIZE";
    public const string RESTART_EVENT = "RESTART";
    public const string ASSOCIATED_ZONE_ID = "AssociatedZoneId";

    private const float OutOfSceneHeight = -500;

    [Inject] private readonly IZonesSystem _zonesSystem = null!;
    [Inject] private readonly KesPeopleZoneJobSubController.Factory _zoneJobFactory = null!;
    [Inject] private readonly KesPeopleSlotSubController.Factory _slotFactory = null!;
    [Inject] private readonly KesPeopleScheduleSubController.Factory _scheduleFactory = null!;
    [Inject] private readonly KesPeopleAlertsSubController.Factory _alertsFactory = null!;
    [Inject] private readonly KesPeopleThirstSubController.Factory _thirstFactory = null!;
    [Inject] private readonly KesPeopleSlotAnimationSubController.Factory _slotAnimationFactory = null!;
    [Inject] private readonly KesPeopleParticlesSubController.Factory _particlesFactory = null!;

    private readonly KesPeopleQueueSubController _queue = new();

    public override KesPeopleModel Model { get; } = model;

    public KesPeopleView? View => BaseView as KesPeopleView;

    public IQueueEventsListener QueueListener => _queue;

    public KesPeopleZoneJobSubController ZoneJob { get; private set; } = null!;

    public KesPeopleSlotSubController Slot { get; private set; } = null!;

    public KesPeopleScheduleSubController Schedule { get; private set; } = null!;

    public KesPeopleAlertsSubController Alerts { get; private set; } = null!;

    public KesPeopleThirstSubController Thirst { get; private set; } = null!;

    public KesPeopleSlotAnimationSubController SlotAnimation { get; private set; } = null!;

    public KesPeopleParticlesSubController Particles { get; private set; } = null!;

    /// <summary>The zone of the loaded city that the person works for.</summary>
    public KesZoneController? AssociatedZone { get; private set; }

    public bool HasAssociatedZone => AssociatedZone is not null || Model.AssociatedZoneId != "";

    public bool IsWorkingOtherCity => AssociatedZone is null && Model.AssociatedZoneId != "";

    /// <summary>The chance, from 0 to 1, that the person leaves a room as clean as it was.</summary>
    public virtual float CleanProbability => 0;

    /// <summary>How much, from 0 to 1, the person lowers the chance that a zone breaks in use.</summary>
    public virtual float RepairProbability => 0;

    /// <summary>Starts the person's behaviour. Whoever spawned the person calls it, once the associations are made.</summary>
    public void InitializeFSM()
    {
        Fsm?.SetGlobalInt(PeopleIdVariable, Model.Id);
        SendEvent(INITIALIZE_EVENT);
    }

    public void RestartFSM() => SendEvent(RESTART_EVENT);

    public void AssociateWithZone(KesZoneController? zone)
    {
        if (zone is null)
        {
            Log.Error($"Trying to associated worker {Model.Id} with null zone.");
            return;
        }

        AssociatedZone = zone;
        Model.AssociatedZoneId = zone.Model.Id;
        Fsm?.SetGlobalString(ASSOCIATED_ZONE_ID, zone.Model.Id);
        zone.Workers.AssociateWorker(this);
    }

    public void FreeFromZone()
    {
        Model.AssociatedZoneId = "";
        if (AssociatedZone is not { } zone) return;

        zone.Workers.FreeWorkerAssociation(this);
        AssociatedZone = null;
        Fsm?.SetString(ASSOCIATED_ZONE_ID, "");
    }

    public void AssociateWithZoneOtherCity(string zoneId) => Model.AssociatedZoneId = zoneId;

    public void FreeFromZoneOtherCity() => Model.AssociatedZoneId = "";

    /// <summary>Dresses the person for a type of show.</summary>
    public void UpdateVisual(string showType)
    {
        View?.UpdateLoader(showType);
        ShowVisual();
    }

    public double CalculateHourlySalary() => Model.Template.CalculateHourlySalary();

    /// <summary>Puts the person away below the world, hidden and silent.</summary>
    public void MoveOutOfScene()
    {
        Navigation.Teleport(new Vector3(0, OutOfSceneHeight, 0), Quaternion.Identity);
        View?.Hide();
        View?.AudioController?.OnStopAudio();
    }

    /// <summary>Steps out of any line, unannounced.</summary>
    public void LeaveQueues()
    {
        foreach (var zone in _zonesSystem.All)
        {
            if (zone is KesZoneController { Queue: var queue } && queue.Contains(this)) queue.ForceExit(this);
        }
    }

    protected override void InitializeInternal()
    {
        ZoneJob = _zoneJobFactory.Create(this);
        Slot = _slotFactory.Create(this);
        Schedule = _scheduleFactory.Create(this);
        Alerts = _alertsFactory.Create(this);
        Thirst = _thirstFactory.Create(this);
        SlotAnimation = _slotAnimationFactory.Create(this);
        Particles = _particlesFactory.Create(this);
        Schedule.Initialize();
    }

    protected override void DisposeInternal()
    {
        // First of all, or the graph would answer the end of its job by taking a new slot, place or job.
        Fsm?.Disable();
        LeaveQueues();
        FreeFromZone();
        SlotAnimation.StopCurrentSlotAnimation();
        ZoneJob.Dispose();
        Slot.Dispose();
        Schedule.Dispose();
        Alerts.Dispose();
        Particles.Dispose();
    }

    protected override void SpawnInWorldInternal()
    {
        ShowVisual();

        // The view's last person may have left it hidden.
        View?.Show();
        _queue.Bind(Fsm, Navigation);
    }

    protected override void DespawnFromWorldInternal() => _queue.Unbind();

    protected override void TickInternal(float deltaTime)
    {
        Alerts.Tick(deltaTime);
        Particles.Tick();
    }

    private void ShowVisual()
    {
        if (View is not { } view) return;

        view.ShowVisual(ChooseVisualSuffix(view));
        view.AudioController?.SetGender(Model.IsFemale);
    }

    private string ChooseVisualSuffix(KesPeopleView view)
    {
        if (!string.IsNullOrEmpty(Model.Template.visualSuffix)) return Model.Template.visualSuffix;

        if (Model.VisualId == 0)
        {
            Model.VisualId = view.GetRandomVisual();
            Model.NameId = Rng.Range(1, KesPeopleModel.MAX_NAMES);
        }

        return Model.VisualId.ToString("00", CultureInfo.InvariantCulture);
    }
}
