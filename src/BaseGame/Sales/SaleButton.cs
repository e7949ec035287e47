/*
 * Holds one sale id and starts its purchase on a click. Either outcome ends in OnCompleted, which
 * disables the button, swaps the background and announces the event that ExampleSalesMenu listens
 * for.
 */
using Brantol.Core.InApp;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Messaging;

namespace Brantol.Core.Game.Sales;

/// <summary>Buys an offer, and then wears the outcome.</summary>
public sealed class SaleButton : Component
{
    [Inject] private readonly ISalesSystem _saleSystem = null!;
    [Inject] private readonly IMessageBus _messageBus = null!;

    public required Image BackgroundImage { get; init; }

    public required Label Label { get; init; }

    public required Sprite NormalSprite { get; init; }

    public required Sprite SuccessSprite { get; init; }

    public required Sprite ErrorSprite { get; init; }

    public string SaleId { get; private set; } = "";

    /// <summary>
    /// Found on the node at first use and kept afterwards.
    /// </summary>
    private Button Button => field ??= Node.Require<Button>();

    public void AssociateWith(string saleId) => (SaleId, Label.Text, Button.Interactable) = (saleId, saleId, true);

    /// <summary>
    /// Leaves SaleId and the label alone. AssociateWith replaces those but doesn't reset the
    /// sprite, so reuse needs both.
    /// </summary>
    public void Clean() => (Button.Interactable, BackgroundImage.Sprite) = (true, NormalSprite);

    public void OnClick()
    {
        // A button not yet associated with a sale has an empty id and does nothing.
        if (SaleId.Length > 0) _saleSystem.Purchase(SaleId, _ => OnCompleted(SuccessSprite), () => OnCompleted(ErrorSprite));
    }

    private void OnCompleted(Sprite outcome)
    {
        (Button.Interactable, BackgroundImage.Sprite) = (false, outcome);
        _messageBus.Notify(new SaleCompletedEvent());
    }

    /// <summary>A purchase from a button has ended, well or badly.</summary>
    public readonly record struct SaleCompletedEvent : IMessageBusEvent;
}
