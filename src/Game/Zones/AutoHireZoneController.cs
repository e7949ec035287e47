using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Zones;

/// <summary>A zone that staffs itself for free: with an employee in a show's room, elsewhere with its parent's worker.</summary>
public class AutoHireZoneController(KesZoneModel model) : KesZoneController(model)
{
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;

    // Off until the game starts, or loading would hire for posts whose saved staff is still to come.
    private bool _autoHireEnabled;

    /// <summary>The show whose room is this zone's parent.</summary>
    protected ShowController? ParentShow => _showsSystem.FindOwnerOf(this);

    public override void Initialize()
    {
        _autoHireEnabled = false;
        base.Initialize();
    }

    public void EnableAutoHire()
    {
        _autoHireEnabled = true;
        TryAutoHire();
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        TryAutoHire();
    }

    private void TryAutoHire()
    {
        if (!_autoHireEnabled || !IsBuilt || Workers.WorkerAssociated is not null) return;

        if (ParentZone is not { } parent) Log.Error($"Auto-hire zone {Model.Id} has no parent zone to hire for.");
        else if (ParentShow is { } show) _employeesSystem.SpawnEmployee(Model.Template.workerId, this, show);
        else if (parent.Workers.SpawnWorker(associateWithZone: true) is not null) parent.Model.WorkersHiredCount++;
    }

    public new sealed class Factory : Factory<KesZoneModel, AutoHireZoneController>;
}
