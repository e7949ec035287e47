namespace Brantol.Collections;

/// <summary>A collection whose elements go stale some time after their last update.</summary>
public interface IExpirableCollection<in T>
{
    bool IsExpired(T element);
    float LastUpdateTime(T element);
    void SetAsUpdated(T element);
    int CalculateTimeToExpire(T element);
}
