/*
 * Starts one sound on entering the state. With is2D set, the clip name goes to the sound service
 * and playOnce is ignored; otherwise the person's own audio controller plays it, and a person
 * without a view stays silent.
 */
using Brantol.Core.Audio;
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Plays a clip of the person's voice, or an interface sound.</summary>
public sealed class PeoplePlayAudio : PeopleFsmBaseAction
{
    [Inject] private readonly ISoundService _soundService = null!;

    public Var<string> clipName = new();
    public Var<bool> is2D = new();
    public Var<bool> playOnce = new();

    protected override void OnEnterInternal()
    {
        if (is2D.Value) _soundService.PlaySound(clipName.Value);
        else if (playOnce.Value) Person.View?.AudioController?.OnPlayClipOnce(clipName.Value);
        else Person.View?.AudioController?.OnPlayClip(clipName.Value);
    }
}
