namespace Brantol.Kes.Modules.ShowStore.Secondary;

/// <summary>Hears bought shows come and go, and their emissions start and end.</summary>
public interface IShowStoreEventsListener
{
    void OnShowBought(ShowStoreModel showModel);
    void OnShowBoughtEnd(ShowStoreStaticModel staticModel);
    void OnShowScheduleStart(ShowStoreModel showModel);
    void OnShowScheduleEnd(ShowStoreModel showModel, ShowStoreStaticModel staticModel);
}
