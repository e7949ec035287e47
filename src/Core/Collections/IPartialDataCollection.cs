namespace Brantol.Collections;

/// <summary>A collection that knows which of its elements still lack part of their data.</summary>
public interface IPartialDataCollection<in T>
{
    bool IsComplete(T element);
    bool IsPartial(T element);
    void SetAsPartial(T element);
    void SetAsComplete(T element);
}
