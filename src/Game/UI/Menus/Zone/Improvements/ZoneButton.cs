/*
 * Draws one part of a zone as a selectable button and tells its owner when it gets selected.
 * Initialize clears the state left from an earlier use and SetData binds the zone; subscribing to
 * onSelected must come after Initialize, which drops subscribers. Refresh derives the look from
 * the selection, the build state and CanLevelUp. It leaves the level, bar and price to ShowLevel,
 * which runs only when the level differs from the one last drawn.
 */
using Brantol.Assets;
using Brantol.Core.Audio;
using Brantol.Core.Game.UI;
using Brantol.Currency;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Zones;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>One part of a zone in the list: its level, and whether it can be built or upgraded now.</summary>
public sealed class ZoneButton : UiComponent, IDisposable
{
    private const float OutOfReachAlpha = 0.35f;

    [Inject] private readonly EnergyService _energyService = null!;
    [Inject] private readonly ISoundService _soundService = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly ICurrencyController _currencyController = null!;

    /// <summary>
    /// Null means that nothing is drawn yet for this zone: the next Refresh must call ShowLevel,
    /// and the icon does not pop.
    /// </summary>
    private int? _shownLevel;

    public event Action<ZoneButton>? onSelected;

    public required Node NoSelectedArea { get; init; }
    public required Node NoSelectedNoBuiltArea { get; init; }
    public required Node NoSelectedUpgradeableArea { get; init; }
    public required Node SelectedArea { get; init; }
    public required Image Icon { get; init; }
    public required Label NameLabel { get; init; }
    public required Node LevelArea { get; init; }
    public required Label LevelLabel { get; init; }
    public required Slider LevelBar { get; init; }
    public required Node PriceArea { get; init; }
    public required Label PriceLabel { get; init; }
    public required CanvasGroup UpgradeableIndicator { get; init; }
    public required CanvasGroup BuildIndicator { get; init; }
    public required Button Button { get; init; }
    public string ClickSound { get; init; } = ButtonBase.ClickSound;

    public KesZoneController? Zone { get; private set; }
    public bool Interactable { get; set; }
    public bool IsSelected { get; private set; }

    public void Initialize()
    {
        (onSelected, Interactable, IsSelected) = (null, true, false);
        // A pooled button is initialized again for each use, and without this the click handlers
        // would pile up.
        Button.RemoveAllListeners();
        Button.Clicked += OnClicked;
    }

    public void Dispose() => (onSelected, Zone) = (null, null);

    public void SetData(KesZoneController zone)
    {
        (Zone, _shownLevel) = (zone, null);
        Node.Name = $"{zone.Model.Template.id}_ZoneButton";
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(zone.Model.Template.icon);
        NameLabel.Text = zone.Name;
        Refresh();
    }

    /// <summary>
    /// The zone must offer a level, and money and energy must both cover it; without a zone the
    /// answer is false.
    /// </summary>
    public bool CanLevelUp() => Zone is { } zone && zone.OffersNextLevel
        && _currencyController.GetMoney() >= zone.NextLevelPrice && _energyService.HasEnough(zone.NextLevelEnergy);

    public void Select(bool playSound)
    {
        // Stops a repeated click from playing the sound and raising the event again.
        if (IsSelected) return;

        IsSelected = true;
        if (playSound) _soundService.PlaySound(ClickSound);
        Refresh();
        // Raised last, with IsSelected already true; the list reacts by deselecting the button
        // chosen before.
        onSelected?.Invoke(this);
    }

    /// <summary>The look follows at the next refresh.</summary>
    public void Deselect() => IsSelected = false;

    public void Refresh()
    {
        if (Zone is not { } zone) return;

        var (isBuilt, canLevelUp) = (zone.IsBuilt, CanLevelUp());
        BuildIndicator.Node.SetActive(!isBuilt);
        BuildIndicator.Alpha = canLevelUp ? 1 : OutOfReachAlpha;
        UpgradeableIndicator.Node.SetActive(isBuilt && canLevelUp);
        SelectedArea.SetActive(IsSelected);
        NoSelectedNoBuiltArea.SetActive(!IsSelected && !isBuilt);
        // An unbuilt part out of reach shows this area along with NoSelectedNoBuiltArea; a built
        // one shows it alone. A built part within reach gets the area below instead.
        NoSelectedArea.SetActive(!IsSelected && !canLevelUp);
        NoSelectedUpgradeableArea.SetActive(!IsSelected && isBuilt && canLevelUp);
        if (_shownLevel != zone.Model.Level) ShowLevel(zone);
    }

    private void ShowLevel(KesZoneController zone)
    {
        // Pops when the level changes on screen, not on the first drawing after SetData.
        if (_shownLevel is not null) Icon.Node.Pop();
        _shownLevel = zone.Model.Level;
        Icon.IsGreyscale = !zone.IsBuilt;
        LevelArea.SetActive(zone.IsBuilt);
        PriceArea.SetActive(!zone.IsBuilt);
        LevelLabel.Text = zone.Model.Level.ToDotSeparated();
        LevelBar.Value = zone.LevelShare;
        if (!zone.IsBuilt) PriceLabel.Text = zone.NextLevelPrice.ToShortUnitWithUnits();
    }

    private void OnClicked()
    {
        // Only clicks are held back: Select called from code works regardless.
        if (Interactable) Select(playSound: true);
    }
}
