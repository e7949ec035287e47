/*
 * Keeps a price label and the button's switched-on state in step with the player's balance.
 * SetPrice stores the price and checks it at once, and Tick repeats the check, because the balance
 * can change while the price does not. Type decides both which balance is compared and how the
 * price is written.
 */
using Brantol.Currency;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Utils;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>Shows a price, and while its screen ticks it can be pressed only when the player can pay.</summary>
public class BuyButton : KesButtonBase
{
    [Inject] private readonly ICurrencyController _currencyController = null!;

    /// <summary>
    /// Null until the first SetPrice, so even a first price of 0 differs from it and gets written
    /// to the label.
    /// </summary>
    private double? _price;

    public required Label PriceLabel { get; init; }
    public eCurrencyType Type { get; init; }
    public bool ChangesTextColor { get; init; }
    public Color EnabledTextColor { get; init; } = Color.White;
    public Color DisabledTextColor { get; init; } = Color.White;

    public double Price => _price ?? 0;

    public void SetPrice(double price)
    {
        // Some screens set it in every frame.
        if (price != _price) PriceLabel.Text = Type == eCurrencyType.GEMS ? price.ToDotSeparated("N0") : price.ToReadableMoney();
        _price = price;
        RefreshAffordability();
    }

    public void Tick(float deltaTime) => RefreshAffordability();

    /// <summary>
    /// An exact match is enough: a price of 100 can be paid with 100.
    /// </summary>
    public bool HasEnoughMoney(double price) =>
        price <= (Type == eCurrencyType.GEMS ? _currencyController.GetPremiumAmount() : _currencyController.GetMoney());

    public void ChangeTextColor(Color color)
    {
        foreach (var label in Node.GetAllInChildren<Label>(includeInactive: true)) label.Color = color;
    }

    private void RefreshAffordability()
    {
        var isAffordable = HasEnoughMoney(Price);
        // Compares the button's own flag, not interactable, which also reads false while the
        // parent group is off. Labels are recoloured only when the flag changes, not at every
        // tick.
        if (isAffordable == IsSwitchedOn) return;

        interactable = isAffordable;
        if (ChangesTextColor) ChangeTextColor(isAffordable ? EnabledTextColor : DisabledTextColor);
    }
}
