namespace Brantol.Core.InApp;

/// <summary>Where the local store asks the player to confirm a purchase.</summary>
public interface IStoreScreen
{
    void Confirm(StoreProduct product, Action<bool> onAnswer);
}
