using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Returns the room's built zones of a type to their idle animation.</summary>
public sealed class ShowStopAnimationOnAllZonesOfType : ShowFsmBaseAction
{
    public Var<string> zoneType = new();

    protected override void OnEnterInternal()
    {
        foreach (var zone in FindZonesOfType(zoneType, shouldBeBuilt: true)) zone.Animation.PlayIdleAnimation();
    }
}
