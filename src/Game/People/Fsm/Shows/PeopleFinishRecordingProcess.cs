using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Finishes the tape on the person's control table, which pays for it.</summary>
public sealed class PeopleFinishRecordingProcess : PeopleFsmBaseAction
{
    public GraphEvent onZoneNotFound;

    protected override void OnEnterInternal()
    {
        if (Person.AssociatedZone is ControlTableController table) table.FinishProcessingTape();
        else Send(onZoneNotFound);
    }
}
