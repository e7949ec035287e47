/*
 * Fills a container with pooled buttons, one for each sale in the warehouse. PreShow returns the
 * earlier buttons to the pool and builds a fresh set, while a completed purchase only appends a
 * further set. The _buttons list records what was taken from the pool, so that the next PreShow
 * can give it back.
 */
using Brantol.Engine.UI;
using Brantol.Messaging;
using Brantol.Pools;

namespace Brantol.Core.Game.Sales;

/// <summary>Lists the player's offers as buttons.</summary>
public sealed class ExampleSalesMenu : ExampleSlidingMenu
{
    [Inject] private readonly SalesWarehouse _salesWarehouse = null!;
    [Inject] private readonly IMessageBus _messageBus = null!;

    private readonly List<SaleButton> _buttons = [];

    public required UiNode SalesContainer { get; init; }

    public required ObjectPool SaleButtonPool { get; init; }

    protected override void InitializeInternal() => SaleButtonPool.Initialize();

    protected override void SubscribeToEventsInternal() => _messageBus.Subscribe<SaleButton.SaleCompletedEvent>(OnSaleCompleted);

    protected override void UnSubscribeToEventsInternal() =>
        _messageBus.UnSubscribe<SaleButton.SaleCompletedEvent>(OnSaleCompleted);

    protected override void PreShow()
    {
        foreach (var button in _buttons)
        {
            // Cleaned before going back, since a pooled button would otherwise keep its outcome
            // sprite and disabled state.
            button.Clean();
            SaleButtonPool.Free(button.Node);
        }

        // Emptied so that the next PreShow doesn't free the same nodes again.
        _buttons.Clear();
        AppendButtons();
    }

    protected override void OnDestroyed() => UnSubscribeToEvents();

    // The old buttons stay, so that the one that was pressed still shows how its purchase went.
    private void OnSaleCompleted(IMessageBusEvent busEvent) => AppendButtons();

    private void AppendButtons()
    {
        foreach (var sale in _salesWarehouse)
        {
            if (SaleButtonPool.Provide().Get<SaleButton>() is not { } button) continue;

            button.AssociateWith(sale.Id);
            button.Node.SetParent(SalesContainer);
            button.Node.LocalScale = Vector3.One;
            _buttons.Add(button);
        }
    }
}
