using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Utils.Animation;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Plays a state on the zone's look, once or looping, in the variant for a person if asked.</summary>
public sealed class ZonePlayAnimation : ZoneFsmBaseAction, IAnimationFinishedListener
{
    public Var<string> state = new();
    public Var<bool> relatedToCharacter = new();
    public Var<int> characterId = new();
    public Var<bool> isOneShot = new();
    public GraphEvent onFinishedEvent;

    public void OnAnimationFinished() => Send(onFinishedEvent);

    protected override void OnEnterInternal()
    {
        var character = (relatedToCharacter.Value ? FindPerson(characterId.Value)?.Model.Template.id : null) ?? "";
        if (isOneShot.Value) Zone.Animation.PlayAnimationOneShot(state.Value, character, this);
        else Zone.Animation.PlayAnimation(state.Value, character);
    }
}
