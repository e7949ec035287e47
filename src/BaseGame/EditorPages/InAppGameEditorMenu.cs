/*
 * Draws three collapsible sections: native store products, in-app packs and in-game offers. Each
 * opened section resolves its shop, shows the status of that shop's last purchase and draws a
 * button per item. A click starts the purchase, and its result goes to the log through LogResult,
 * while the status line is read afresh from the shop at each draw.
 */
using Brantol.Core;
using Brantol.Core.InApp;
using Brantol.Core.InGame;
using Brantol.Engine.UI;

namespace brantol.gameeditor;

/// <summary>Buys anything that the store or the game sells, and shows how the last purchases ended.</summary>
public sealed class InAppGameEditorMenu() : GameEditorPage<InAppGameEditorMenu>("InApp")
{
    private bool _skusCollapsibleOpen;
    private bool _inAppsCollapsibleOpen;
    private bool _inGamesCollapsibleOpen;

    /// <summary>
    /// Opening the page folds all sections, so no shop is resolved until one is unfolded.
    /// </summary>
    protected override void OnEnable() => _skusCollapsibleOpen = _inAppsCollapsibleOpen = _inGamesCollapsibleOpen = false;

    public override void DrawEditor()
    {
        BeginScroll();
        DrawSection("Skus", ref _skusCollapsibleOpen, DrawSkus);
        DrawSection("InApps", ref _inAppsCollapsibleOpen, DrawInApps);
        DrawSection("InGames", ref _inGamesCollapsibleOpen, DrawInGames);
        Gui.End();
    }

    /// <summary>
    /// The open flag is passed by reference because the header's answer must last until the next
    /// draw. EndCollapse runs for a folded section too, as each StartCollapse needs its partner.
    /// </summary>
    private static void DrawSection(string title, ref bool isOpen, Action drawContent)
    {
        isOpen = GameEditorUI.StartCollapse(title, isOpen);
        if (isOpen) drawContent();
        GameEditorUI.EndCollapse();
    }

    private static void DrawSkus()
    {
        var store = Get<INativeInAppSystem>();
        DrawStatus("Native InApp", store.lastPurchaseResult);
        foreach (var sku in store.Skus)
        {
            if (Gui.Button(sku)) store.Purchase(sku, LogResult("native inapp"));
        }
    }

    private static void DrawInApps()
    {
        var (shop, data) = (Get<IInAppSystem>(), Get<IGameStaticModel>());
        DrawStatus("InApp", shop.LastPurchaseResult);
        foreach (var id in data.InApps)
        {
            // An id for which the model has no pack is skipped without a button.
            if (data.GetInApp(id) is { } pack && Gui.Button($"{pack.code}({pack.id})"))
                shop.Purchase(pack, "STANDARD", LogResult("inapp"));
        }
    }

    private static void DrawInGames()
    {
        var (shop, data) = (Get<IInGameSystem>(), Get<IGameStaticModel>());
        DrawStatus("InGame", shop.LastPurchaseResult);
        foreach (var id in data.InGames)
        {
            if (data.GetInGame(id) is { } offer && Gui.Button($"{offer.code}({offer.id})"))
                shop.Purchase(offer, "Editor", LogResult("ingame"));
        }
    }

    private static void DrawStatus(string subject, PURCHASE_RESULT result)
    {
        // A result outside these four gives null, and then no status line is drawn.
        var status = result switch
        {
            PURCHASE_RESULT.ERROR => "error",
            PURCHASE_RESULT.IN_PROCESS => "in process",
            PURCHASE_RESULT.SUCCESS => "success",
            PURCHASE_RESULT.CANCEL => "canceled",
            _ => null,
        };
        if (status is not null) Gui.Label($"{subject} {status}");
    }

    /// <summary>
    /// Builds a handler that remembers its subject, so one log format serves all three shops.
    /// </summary>
    private static OnPurchase LogResult(string subject) => result => Log.Info($"{subject} result: {result}");
}
