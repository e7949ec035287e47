namespace Brantol.Kes.Modules.Zones;

/// <summary>Follows another zone's queue. So far only entries are reported.</summary>
public interface IZoneQueueEventsListener
{
    void OnEnter();

    void OnDequeue();

    void OnForceExit();

    void OnOpen();

    void OnClose();
}
