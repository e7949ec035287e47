/*
 * Lists the shows on offer, one row each, and keeps the rows current while the menu is open.
 * PreShow builds the rows from the store system and PostHide clears them, so each showing starts
 * from the present offers. A bus event refreshes the rows every second, and Refresh makes them
 * look up again what is bought.
 */
using brantol.coreserver.controllers;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Messaging;

namespace Brantol.Kes.Game.UI.Menus.ShowStore;

/// <summary>Offers the shows that the player has built in other cities, to air here for some days.</summary>
public sealed class ShowStoreMenu : KesMenu
{
    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly ShowStoreSystem _showStoreSystem = null!;
    [Inject] private readonly IMessageBus _messageBus = null!;

    public required ScrollView ScrollRect { get; init; }
    public required Node Content { get; init; }
    public required Blueprint WidgetBlueprint { get; init; }

    /// <summary>Shown while there is nothing to offer.</summary>
    public required Node EmptyTab { get; init; }

    /// <summary>
    /// Created on first use, because it needs the blueprint, the content node and the injected
    /// container.
    /// </summary>
    private PooledList<ShowShopWidget> Rows => field ??= new(WidgetBlueprint, Content, 2, _injector);

    public void Refresh()
    {
        foreach (var row in Rows) row.RefreshAll();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        // Covers a menu that is disposed while still open, when PostHide has not cleared the rows.
        Rows.Clear();
    }

    protected override void SubscribeToEventsInternal() =>
        _messageBus.Subscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);

    protected override void UnSubscribeToEventsInternal() =>
        _messageBus.UnSubscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);

    protected override void PreShow()
    {
        base.PreShow();
        foreach (var offer in _showStoreSystem.GetAvailableShows())
        {
            var row = Rows.Add();
            row.Initialize();
            row.SetData(offer);
        }

        // Counted only after the loop, when the rows are known.
        EmptyTab.SetActive(Rows.Count == 0);
        ScrollRect.VerticalPosition = 1;
    }

    protected override void PostHide()
    {
        base.PostHide();
        Rows.Clear();
    }

    protected override void TickInternal(float deltaTime)
    {
        foreach (var row in Rows) row.Tick(deltaTime);
    }

    private void OnSecondElapsed(IMessageBusEvent busEvent)
    {
        // The light refresh is enough here: it moves the time left and notices an expiry, but not
        // a new purchase.
        foreach (var row in Rows) row.Refresh();
    }
}
