/*
 * Presents one selected zone part and passes presses on its buy buttons to the menu's listener.
 * SetData takes the part and fills in the texts and icon, then Refresh redraws what follows the
 * level and picks between the build button, the upgrade button and the maxed-out tab. Both buttons
 * share one pair of handlers, one for presses and one for refusals. The last level drawn is
 * remembered, so a Refresh after a purchase can tell a gained level from a plain redraw and
 * celebrate it.
 */
using Brantol.Assets;
using Brantol.Core.Game.UI;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>The selected part: what it is, what its next level brings, and the button that buys it.</summary>
public sealed class ZoneInfoWidget : BaseWidget
{
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly IZoneMenuEventsListener _listener = null!;
    [Inject] private readonly KesUISystem _ui = null!;

    public const string EnergyRefusalKey = "UI_ZONE_NEEDS_ENERGY";
    public const string MoneyRefusalKey = "UI_ZONE_NEEDS_MONEY";

    /// <summary>
    /// Level drawn by the last SetData or Refresh; IsOutdated compares the model with it.
    /// </summary>
    private int _shownLevel;

    public required Label NameLabel { get; init; }
    public required Label LevelLabel { get; init; }
    public required Label MaxLevelLabel { get; init; }
    public required Slider LevelBar { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required Image Icon { get; init; }
    public required StatsDisplayerWidget StatsDisplayerWidget { get; init; }
    public required ZoneLevelUpButton UpgradeButton { get; init; }
    public required ZoneLevelUpButton BuildButton { get; init; }

    /// <summary>Stands where the buttons were, once there is nothing left to buy.</summary>
    public required Node MaxedOutTab { get; init; }

    public required UiParticles LevelUpFx { get; init; }

    public KesZoneController? Zone { get; private set; }

    public bool IsOutdated => Zone is { } zone && zone.Model.Level != _shownLevel;

    /// <summary>
    /// Records the level before calling Refresh, so IsOutdated is false there and merely selecting
    /// a part does not celebrate it.
    /// </summary>
    public void SetData(KesZoneController zone)
    {
        (Zone, _shownLevel) = (zone, zone.Model.Level);
        (NameLabel.Text, DescriptionLabel.Text) = (zone.Name, zone.Description);
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(zone.Model.Template.icon);
        MaxLevelLabel.Text = $"/{zone.Model.Template.maxLevel}";
        Refresh();
    }

    public void Refresh()
    {
        if (Zone is not { } zone) return;

        // Must come before _shownLevel is updated, since that makes IsOutdated false. A part drawn
        // at level 3 and now at 4 celebrates once; the next Refresh compares 4 with 4 and stays
        // quiet.
        if (IsOutdated) Celebrate(zone);
        _shownLevel = zone.Model.Level;
        LevelLabel.Text = $"{_shownLevel}";
        LevelBar.Value = zone.LevelShare;

        BuildButton.SetData(zone);
        UpgradeButton.SetData(zone);
        // Below the maximum, IsBuilt decides between the two buttons; at the maximum both give way
        // to the tab.
        BuildButton.Node.SetActive(!zone.IsAtMaxLevel && !zone.IsBuilt);
        UpgradeButton.Node.SetActive(!zone.IsAtMaxLevel && zone.IsBuilt);
        MaxedOutTab.SetActive(zone.IsAtMaxLevel);
        StatsDisplayerWidget.SetData(zone);
    }

    protected override void InitializeInternal() { }

    /// <summary>
    /// With Zone null, Refresh and both button handlers return early.
    /// </summary>
    protected override void DisposeInternal() => Zone = null;

    protected override void SubscribeToEventsInternal()
    {
        BuildButton.onClick += OnLevelUpClicked;
        UpgradeButton.onClick += OnLevelUpClicked;
        BuildButton.onRefused += OnLevelUpRefused;
        UpgradeButton.onRefused += OnLevelUpRefused;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        BuildButton.onClick -= OnLevelUpClicked;
        UpgradeButton.onClick -= OnLevelUpClicked;
        BuildButton.onRefused -= OnLevelUpRefused;
        UpgradeButton.onRefused -= OnLevelUpRefused;
    }

    protected override void TickInternal(float deltaTime)
    {
        // Money and energy can change while the panel is open, so whether a button can be pressed
        // is worked out again on each tick.
        BuildButton.Tick(deltaTime);
        UpgradeButton.Tick(deltaTime);
    }

    private void OnLevelUpClicked()
    {
        if (Zone is not { } zone) return;

        // A ghost's look would otherwise stay on the real thing.
        if (!zone.IsBuilt) zone.View.HideSelectionHighlight();
        _listener.OnZoneElementUpgradeButtonClicked(zone, showMoneyAlert: true);
        // Runs whether or not the purchase went through, so an unbuilt part whose highlight was
        // taken off above gets it back.
        zone.View.ShowSelectionHighlight();
    }

    private void OnLevelUpRefused()
    {
        if (Zone is not { OffersNextLevel: true }) return;

        var button = Zone.IsBuilt ? UpgradeButton : BuildButton;
        // Energy is tested first, so a player short of both is told about energy. Money is the
        // remaining reason.
        _ui.Notice.Tell(!button.HasEnoughEnergy() ? EnergyRefusalKey : MoneyRefusalKey);
    }

    private void Celebrate(KesZoneController zone)
    {
        LevelUpFx.Play();
        Icon.Node.Pop();
        LevelLabel.Node.Pop(1.6f);
        zone.View.LevelInstance?.GetInChildren<MeshRenderer>()?.Node.Pop(1.2f);
    }
}
