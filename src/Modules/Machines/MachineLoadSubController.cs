/*
 * Joins a machine's stock to its graph. The RefillableController works on the machine's own model,
 * so the load that IsEmpty reads is the one that uses and refills change. Each use or refill
 * touches the stock first and sends the machine an event second.
 */
using Brantol.Kes.Modules.Machines.Secondary;
using Brantol.Kes.Modules.Refillables;

namespace Brantol.Kes.Modules.Machines;

/// <summary>Uses and refills a machine's stock. Its graph hears of both, even when the stock does not change.</summary>
public sealed class MachineLoadSubController(MachineController machine, MachineModel model, IMachineUseLockService useLock)
{
    public const string MACHINE_USE_EVENT = "MACHINE_USE";
    public const string MACHINE_REFILL_EVENT = "MACHINE_REFILL";

    private readonly RefillableController _stock = new(model);

    /// <summary>
    /// The comparison is exact, so a remainder counts as stock however small it is.
    /// </summary>
    public bool IsEmpty => machine.Model.MachineLoad == 0;

    public void BindView(MachineView? machineView) => _stock.BindView(machineView?.RefillableView);

    public void RefreshView() => _stock.RefreshFillView();

    public void UseMachine()
    {
        if (useLock.CanUseMachine()) _stock.RemoveOneUse();
        // Sent after the stock changes, so that a graph checking IsEmpty on this event sees the
        // use already taken off.
        machine.SendEvent(MACHINE_USE_EVENT);
    }

    /// <summary>Ignores the lock.</summary>
    public void ForceUseMachine(bool emptyAll)
    {
        if (emptyAll) _stock.Empty();
        else _stock.RemoveOneUse();

        machine.SendEvent(MACHINE_USE_EVENT);
    }

    public void RefillMachine()
    {
        _stock.Refill();
        machine.SendEvent(MACHINE_REFILL_EVENT);
    }

    /// <summary>From 0 to 1.</summary>
    public float GetFillPercent() => _stock.GetFillPerc();

    public sealed class Factory : Factory<MachineController, MachineModel, MachineLoadSubController>;
}
