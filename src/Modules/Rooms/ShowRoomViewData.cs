/*
 * Switches a look's objects, door and lights between on air and off air. RoomView calls it on each
 * change of state and again when a new look arrives.
 */
using Brantol.Engine.Rendering;
using Brantol.Kes.Modules.Doors;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Modules.Rooms;

/// <summary>The parts of a room's look that follow its show.</summary>
public sealed class ShowRoomViewData : Component
{
    public DoorView? DoorView { get; init; }
    public ShowLightsView? ShowLights { get; init; }
    public Node? OnAirObjects { get; init; }
    public Node? OffAirObjects { get; init; }
    public WorldText? ShowLabel { get; init; }

    public void SetOnAir(bool onAir)
    {
        OnAirObjects?.SetActive(onAir);
        OffAirObjects?.SetActive(!onAir);
        // Without a door the lights are left alone too.
        if (DoorView is null) return;

        if (onAir)
        {
            // Closed before it is locked; going off air unlocks the door but does not open it.
            DoorView.Close();
            DoorView.Lock();
            ShowLights?.TurnOn();
            ShowLights?.Lock();
        }
        else
        {
            DoorView.Unlock();
            ShowLights?.Unlock();
        }
    }

    public void SetLabel(string text) => ShowLabel?.Text = text;
}
