using Brantol.Engine.Graphs;

namespace Brantol.Zones.Fsm;

/// <summary>Reads the animation that goes with a slot.</summary>
public sealed class ZoneGetSlotAnimation : ZoneSlotAction
{
    public Var<string> storeAnimationName = new();

    protected override void OnEnterInternal()
    {
        if (FindSlot()?.View is SlotView view) storeAnimationName.Value = view.AnimationName;
    }
}
