namespace Brantol.Queue;

/// <summary>Gives each place of a line, and its entry, a spot in the world.</summary>
public interface IQueueView : IDisposable
{
    int Capacity { get; }

    void Initialize();
    Vector3 GetQueueWorldPosition(int slotIndex);
    Quaternion GetQueueWorldRotation(int slotIndex);
    Vector3 GetEntryWorldPoint();
    Quaternion GetEntryWorldRotation();
}
