/*
 * Finds the machine by zone id and passes the flag on to its load; another kind of zone is
 * skipped, and the action finishes all the same.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Machines;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Takes from a machine, or empties it.</summary>
public sealed class ForceUseMachine : TutorialAction
{
    public Var<string> zoneId = new();
    public Var<bool> totallyEmpty = new();

    [Inject] private readonly IZonesSystem _zones = null!;

    protected override void Act() => (_zones.Find(zoneId.Value) as MachineController)?.MachineLoad.ForceUseMachine(totallyEmpty);
}
