using Brantol.Core;
using Brantol.Core.Server.Calls;
using Brantol.Currency;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.Purchases;

/// <summary>
/// Notes in the preferences what has been paid for until a save holds it, so that neither a lost reply nor a sudden end
/// of the game costs the player anything: the next start gives the gems back, and hires the managers.
/// </summary>
public sealed class PurchaseJournal(CallFactory callFactory) : ISaveEventsListener
{
    private const string GemOrderKey = "open_gem_order";
    private const string ManagersKey = "owed_managers";

    [Inject] private readonly ISaveService _save = null!;
    [Inject] private readonly ManagersService _managers = null!;
    [Inject] private readonly ICurrencyController _currency = null!;

    private bool _hasOrdered;
    private string? _deliveredOrder;
    private bool _areManagersHired;

    private static string GemOrder => Preferences.GetString(GemOrderKey);

    private static string[] OwedManagers => Preferences.GetString(ManagersKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Makes good what the last sitting left open. The city must be loaded.</summary>
    public void Recover()
    {
        if (OwedManagers is not []) HireOwedManagers();
        if (GemOrder != "" && GemOrder != _deliveredOrder) CancelGemOrder();
    }

    /// <summary>The order under which to spend gems. One that brought nothing is used again, which undoes its charge.</summary>
    public string OpenGemOrder()
    {
        _hasOrdered = true;
        if (GemOrder == "" || GemOrder == _deliveredOrder) Note(GemOrderKey, Guid.NewGuid().ToString("N"));
        return GemOrder;
    }

    public void OnGemOrderDelivered()
    {
        _deliveredOrder = GemOrder;
        _save.Save(this);
    }

    public void HireManagers(InAppStaticModel pack)
    {
        if (pack is not KesInAppStaticModel { managers: [_, ..] managers }) return;

        Note(ManagersKey, string.Join(' ', OwedManagers.Union(managers)));
        HireOwedManagers();
    }

    void ISaveEventsListener.OnSaveDataSaveFinished()
    {
        if (GemOrder == _deliveredOrder) Preferences.Delete(GemOrderKey);
        if (_areManagersHired) Preferences.Delete(ManagersKey);
    }

    void ISaveEventsListener.OnSaveDataSaveFailed() { }

    void ISaveEventsListener.OnSaveDataLoadFinished(GamePersistentModel record) { }

    void ISaveEventsListener.OnSaveDataLoadFailed() { }

    private static void Note(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    private void HireOwedManagers()
    {
        foreach (var manager in OwedManagers) _managers.HireManager(manager);
        _areManagersHired = true;
        _save.Save(this);
    }

    private void CancelGemOrder()
    {
        _hasOrdered = false;
        var gems = _currency.GetPremiumAmount();
        var call = callFactory.Create<CallUsePremium>();
        call.amount = 0;
        call.order = GemOrder;
        call.Call(_ =>
        {
            if (!_hasOrdered) Preferences.Delete(GemOrderKey);
            if (_currency.GetPremiumAmount() - gems is > 0 and var returned) _currency.AddPremiumResource(returned);
        });
    }
}
