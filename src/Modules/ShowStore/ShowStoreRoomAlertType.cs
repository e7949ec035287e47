namespace Brantol.Kes.Modules.ShowStore;

/// <summary>The visuals of the bubble over the show store, in order.</summary>
public enum ShowStoreRoomAlertType
{
    ShowAvailable,
}
