namespace Brantol.Zones.Secondary;

/// <summary>Makes plain slots, which report to the game's slot listener if it has one.</summary>
public sealed class SlotControllerDefaultFactory : ISlotControllerFactory
{
    [Inject(Optional = true)] private readonly ISlotEventsListener? _listener = null;

    public SlotController Create(ZoneController ownerZone, SlotModel model) => new(ownerZone, model, _listener);
}
