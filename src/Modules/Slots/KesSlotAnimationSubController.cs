using Brantol.Kes.Modules.Utils.Animation.Views;

namespace Brantol.Kes.Modules.Slots;

/// <summary>Plays animation states on what belongs to one slot, such as its chair.</summary>
public sealed class KesSlotAnimationSubController(KesSlotController slot) : AnimationSubController<SlotAnimationData>
{
    protected override KesSlotAnimationView? FindView()
    {
        var view = (slot.View as KesSlotView)?.AnimationView;
        view?.Initialize();
        return view;
    }

    public sealed class Factory : Factory<KesSlotController, KesSlotAnimationSubController>;
}
