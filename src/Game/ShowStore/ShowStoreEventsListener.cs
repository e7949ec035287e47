/*
 * Responds to what the show store reports. The start and the end of a purchase both refresh the
 * alerts, while the end of an emission pays the player and shows it in the store room.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.ShowStore.Secondary;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.ShowStore;

/// <summary>Pays for each emission of a bought show, and keeps the store's alert up to date.</summary>
public sealed class ShowStoreEventsListener : IShowStoreEventsListener
{
    [Inject] private readonly ShowStoreSystem _store = null!;
    [Inject] private readonly KesZonesService _zonesService = null!;
    [Inject] private readonly IZonesSystem _zonesSystem = null!;
    [Inject] private readonly IKesCurrencyController _currency = null!;
    [Inject] private readonly KesGameStaticModel _staticModel = null!;

    public void OnShowBought(ShowStoreModel showModel) => _zonesService.RefreshShowStoreAlerts();

    public void OnShowBoughtEnd(ShowStoreStaticModel staticModel) => _zonesService.RefreshShowStoreAlerts();

    /// <summary>
    /// Nothing to do yet, since an emission is paid when it ends.
    /// </summary>
    public void OnShowScheduleStart(ShowStoreModel showModel)
    {
    }

    public void OnShowScheduleEnd(ShowStoreModel showModel, ShowStoreStaticModel staticModel)
    {
        // The offer's id doubles as a zone id here, and that zone's name becomes the tag of the
        // payment.
        var name = StudioTexts.ZoneName(_staticModel.GetZone(staticModel.Id));
        _currency.AddMoneyWithTag(_store.GetShowProfitsPerEmission(staticModel), name, true);
        // The predicate accepts any store room, so the first one found is used. With no room or no
        // view only the particles are skipped, as the money has already been added.
        _zonesSystem.FindFirst<ShowStoreRoomController>(static _ => true)?.View?.ShowMoneyParticles();
    }
}
