namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Gives up the slot that the person has locked.</summary>
public class PeopleFreeCurrentSlot : PeopleFsmBaseAction
{
    protected override void OnEnterInternal() => Person.Slot.FreeCurrentSlot();
}
