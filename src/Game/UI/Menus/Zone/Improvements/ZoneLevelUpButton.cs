using Brantol.Currency;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Zones;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>Shows what a part's next level costs in money and energy, and can be pressed while both are there.</summary>
public sealed class ZoneLevelUpButton : KesButtonBase
{
    [Inject] private readonly ICurrencyController _currencuController = null!;
    [Inject] private readonly EnergyService _energyService = null!;

    private KesZoneController? _zone;
    private double _price;
    private int _energyCost;

    public required Label PriceLabel { get; init; }
    public required Node EnergyTab { get; init; }
    public required Label EnergyPrice { get; init; }

    /// <summary>Shown while energy is what is missing, which no amount of waiting will bring.</summary>
    public required Node EnergyAlert { get; init; }

    public void SetData(KesZoneController zone)
    {
        (_zone, _price, _energyCost) = (zone, zone.NextLevelPrice, zone.NextLevelEnergy);
        PriceLabel.Text = _price.ToShortUnitWithUnits();
        EnergyPrice.Text = $"{_energyCost}";
        EnergyTab.SetActive(_energyCost != 0);
        Tick(0);
    }

    public void Tick(float deltaTime)
    {
        interactable = _zone is { } zone && zone.OffersNextLevel && HasEnoughMoney() && HasEnoughEnergy();
        EnergyAlert.SetActive(_zone is { IsAtMaxLevel: false } && !HasEnoughEnergy());
    }

    public bool HasEnoughMoney() => _currencuController.GetMoney() >= _price;

    public bool HasEnoughEnergy() => _energyService.HasEnough(_energyCost);
}
