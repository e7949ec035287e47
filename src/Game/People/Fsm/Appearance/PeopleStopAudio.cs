/*
 * Tells the audio controller of the person's view to stop, and does nothing if either is missing.
 */
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Silences the person's voice.</summary>
public sealed class PeopleStopAudio : PeopleFsmBaseAction
{
    protected override void OnEnterInternal() => Person.View?.AudioController?.OnStopAudio();
}
