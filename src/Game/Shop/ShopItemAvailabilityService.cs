/*
 * Answers two separate questions about a product: IsAvailable weighs the managers the player
 * already has, and ShouldBeVisible weighs the running event. Both start from FindManagers, which
 * keeps an unknown product apart from one that brings no managers.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Shop;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.Shop;

/// <summary>Decides which of the store's products are shown, and which can still be bought.</summary>
public sealed class ShopItemAvailabilityService(KesGameStaticModel staticModel) : IShopItemAvailabilityService
{
    private const string NoAdsSku = "kes_no_ads";

    private static readonly string[] PackSkus =
        ["kes_advanced_pack", "kes_ultimate_pack", "kes_corporate_pack", "kes_starter_pack"];

    [Inject] private readonly IShopService _shop = null!;
    [Inject] private readonly ManagersService _managers = null!;
    [Inject] private readonly IVideoService _video = null!;
    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;

    public bool ArePacksAvailables() => PackSkus.Any(IsAvailable);

    public bool IsAvailable(string sku)
    {
        if (FindManagers(sku) is not { } managers) return false;

        // A pack of several managers leaves the shop when only one of them is missing.
        var missing = managers.Count(id => !_managers.HasManager(id));
        // A pack of three with two owned misses 1, below the needed 2, and is refused. A single
        // unowned manager passes with 1 of 1, and a product without managers passes with 0 of 0.
        return missing >= Math.Min(managers.Count, 2) && (sku != NoAdsSku || _video.HasNoAdsVisible);
    }

    /// <summary>
    /// During an event every product shows, even an unknown one. Otherwise a product has to be
    /// known and hold no event manager.
    /// </summary>
    public bool ShouldBeVisible(string sku) =>
        _rotatingEvents.isEventActive || (FindManagers(sku) is { } managers && !managers.Exists(IsEventManager));

    private bool IsEventManager(string id) => staticModel.GetManager(id)?.subtype == ManagerStaticModel.EventSubtype;

    /// <summary>
    /// Null means the shop does not know the product. An empty list means it does, but no managers
    /// come with it.
    /// </summary>
    private List<string>? FindManagers(string sku) => _shop.FindInAppStaticModel(sku) is { } pack ? pack.managers ?? [] : null;
}
