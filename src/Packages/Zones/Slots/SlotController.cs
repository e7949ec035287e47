using Brantol.Zones.Secondary;

namespace Brantol.Zones;

/// <summary>A place in a zone for one person at a time.</summary>
public class SlotController(ZoneController ownerZone, SlotModel model, ISlotEventsListener? listener = null)
{
    public ZoneController OwnerZone { get; } = ownerZone;
    public SlotModel Model { get; } = model;
    public ISlotView? View { get; private set; }

    public bool IsFree => Model.IsFree;
    public int PersonId => Model.PersonId;
    public int Type => View?.Type ?? 0;
    public string ZoneType => OwnerZone.Model.Template.zoneType;

    /// <summary>The slot of the same zone that must be in use before this one can be.</summary>
    public SlotController? LinkedSlot => View?.SlotDependency is { } dependency ? OwnerZone.Slots.FindSlot(dependency) : null;

    public bool CanStartUsing => Model.IsPersonInSlot && HasDependenciesReady;

    /// <summary>Whether every slot down the chain of dependencies has its person. A chain that loops never is.</summary>
    public bool HasDependenciesReady
    {
        get
        {
            var slot = this;
            for (var step = 0; step <= OwnerZone.Slots.Slots.Count; step++)
            {
                if (slot.View?.SlotDependency is null) return true;
                if (slot.LinkedSlot is not { Model.IsPersonInSlot: true } linked) return false;
                slot = linked;
            }

            return false;
        }
    }

    /// <summary>Reserves the slot for a person who is on the way.</summary>
    public void Associate(int personId)
    {
        Model.PersonId = personId;
        listener?.OnSlotAssigned(this);
    }

    public void Free()
    {
        Model.IsPersonInSlot = false;
        Model.PersonId = SlotModel.NO_PERSON_ID;
        listener?.OnSlotFreed(this);
    }

    public void OnPersonReachesSlot() => Model.IsPersonInSlot = true;

    public void OnPersonLeavesSlot() => Model.IsPersonInSlot = false;

    public void BindView(ISlotView view) => View = view;

    public void UnbindView() => View = null;
}
