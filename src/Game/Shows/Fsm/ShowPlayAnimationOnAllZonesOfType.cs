using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Plays an animation on the room's built zones of a type.</summary>
public sealed class ShowPlayAnimationOnAllZonesOfType : ShowFsmBaseAction
{
    public Var<string> zoneType = new();
    public Var<string> animationState = new();

    protected override void OnEnterInternal()
    {
        foreach (var zone in FindZonesOfType(zoneType, shouldBeBuilt: true)) zone.Animation.PlayAnimation(animationState, "");
    }
}
