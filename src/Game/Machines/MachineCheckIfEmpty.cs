using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Machines.Fsm.FsmActions;

/// <summary>Asks whether a machine has run out.</summary>
public sealed class MachineCheckIfEmpty : MachineFsmBaseAction
{
    public GraphEvent emptyEvent;
    public GraphEvent notEmptyEvent;

    /// <summary>Sent when the zone is not a machine.</summary>
    public GraphEvent errorEvent;

    protected override void OnEnterInternal() => Send(Machine.MachineLoad.IsEmpty ? emptyEvent : notEmptyEvent);

    protected override void OnZoneNotFound() => Send(errorEvent);
}
