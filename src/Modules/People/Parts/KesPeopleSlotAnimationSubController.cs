/*
 * Seats a person at a slot and runs the slot's animation, if it has one, on the zone, the slot and
 * the person at once. Playing first stops whatever slot is remembered in the current slot field,
 * then places the person, starts the animation and remembers the new slot. Stopping reverses this
 * and leaves the person standing at the slot.
 */
using Brantol.Kes.Modules.Slots;
using Brantol.People.Secondary;

namespace Brantol.Kes.Modules.People;

/// <summary>Puts a person into a slot and plays its animation on the person, the slot and the zone together.</summary>
public sealed class KesPeopleSlotAnimationSubController(KesPeopleController person)
{
    private KesSlotController? _currentSlot;

    public void PlaySlotAnimation(KesSlotController? slot, IPeopleAnimationEventsListener? listener = null)
    {
        // A slot without this kind of view ends the call before the running animation is stopped,
        // so the person stays as they were.
        if (slot?.View is not KesSlotView view) return;

        // Must come before the new placement, since stopping teleports the person to the old slot.
        StopCurrentSlotAnimation();
        TakePlace(view);
        if (view.HasAnimationAssociated)
        {
            slot.KesOwnerZone.Animation.PlayAnimation(view.AnimationName, person.Model.Template.id);
            slot.Animation.PlayAnimation(view.AnimationName, person.Model.Template.id);
            SetPersonState(view.AnimationName, true, listener);
        }

        _currentSlot = slot;
    }

    public void StopSlotAnimation(KesSlotController? slot, IPeopleAnimationEventsListener? listener = null)
    {
        if (slot?.View is not KesSlotView view) return;

        TeleportTo(view);
        if (view.HasAnimationAssociated)
        {
            slot.KesOwnerZone.Animation.PlayIdleAnimation();
            slot.Animation.PlayIdleAnimation();
            SetPersonState(view.AnimationName, false, listener);
        }

        // Stopping some other slot must not make the controller forget the one still playing.
        if (slot == _currentSlot) _currentSlot = null;
    }

    public void StopCurrentSlotAnimation(IPeopleAnimationEventsListener? listener = null) =>
        StopSlotAnimation(_currentSlot, listener);

    /// <summary>Puts the person where the slot's animation plays.</summary>
    public void TakePlace(KesSlotView slot)
    {
        // Only playing uses the remote point; stopping brings the person back to the slot itself.
        if (slot is { IsRemote: true, RemotePoint: { } remote }) person.Navigation.Teleport(remote.Position, remote.Rotation);
        else TeleportTo(slot);
    }

    private void TeleportTo(KesSlotView slot)
    {
        // Wanderers would all end up facing the same way.
        var keepsFacing = slot.SlotType == KesSlotType.ForWandering;
        person.Navigation.Teleport(slot.Position, keepsFacing && person.View is { } view ? view.Rotation : slot.Rotation);
    }

    private void SetPersonState(string state, bool value, IPeopleAnimationEventsListener? listener)
    {
        // A look whose animator lacks the parameter is skipped, and the listener is then not
        // passed on.
        if (person.View?.HasAnimatorParameter(state) is true) person.Animation.SetState(state, value, listener);
    }

    public sealed class Factory : Factory<KesPeopleController, KesPeopleSlotAnimationSubController>;
}
