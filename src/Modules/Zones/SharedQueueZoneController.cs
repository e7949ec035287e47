namespace Brantol.Kes.Modules.Zones;

/// <summary>A zone that serves its parent's queue, such as one of several desks behind a single line.</summary>
public sealed class SharedQueueZoneController(KesZoneModel model) : KesZoneController(model), IZoneQueueEventsListener
{
    public void OnEnter() => SendEvent(KesZoneQueueSubController.QUEUE_ENTER_EVENT);

    public void OnDequeue() { }

    public void OnForceExit() { }

    public void OnOpen() { }

    public void OnClose() { }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        ParentZone?.Queue.RemoveZoneQueueListener(this);
        ParentZone?.Queue.AddZoneQueueListener(this);
    }

    public new sealed class Factory : Factory<KesZoneModel, SharedQueueZoneController>;
}
