namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Makes a person drop everything: slot, queue, walk, animation, voice and job.</summary>
public sealed class PeopleResetState : PeopleFsmBaseAction
{
    protected override void OnEnterInternal()
    {
        Person.SlotAnimation.StopCurrentSlotAnimation();

        // Before any zone hears of the reset, or it might call this very person out of its queue.
        Person.LeaveQueues();

        var told = Person.Slot.Abandon();
        var destination = FindZone(Person.Fsm?.GetString(PeopleVariables.ZoneId) ?? "");
        if (destination != told) KesPeopleSlotSubController.ReportReset(destination);

        StopWalking();
        Person.View?.ResetAnimator();
        Person.View?.AudioController?.OnStopAudio();
        Person.ZoneJob.FinishJob();
        Person.TimedJob.FinishJob();
    }
}
