/*
 * Shows one telephone's level, income, call duration and progress to its next tier, with a button
 * to build or upgrade it. SetData stores the telephone and Refresh redraws everything that depends
 * on its level, so SetData must come first. Presses on either button go to the menu's listener,
 * and a successful purchase comes back as a Refresh through the menu and its current tab.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>One telephone of the telethon: what a call brings and takes, and how far it is from its next tier.</summary>
public sealed class TelephonistInfoWidget : BaseWidget
{
    [Inject] private readonly IZoneMenuEventsListener _listener = null!;

    public required Label NameLabel { get; init; }
    public required Label DescLabel { get; init; }
    public required Label LevelLabel { get; init; }
    public required StatWidget MoneyStat { get; init; }
    public required StatWidget TimeStat { get; init; }
    public required StatWidget NextlevelTimeStat { get; init; }
    public required Slider ProgressBar { get; init; }
    public required Label ProgresLabel { get; init; }
    public required ParticleUIEffect BarParticleUIEffect { get; init; }
    public required Node BuiltContent { get; init; }
    public required BuyButton BuildButton { get; init; }
    public required KesButtonRepeatable UpgradeButton { get; init; }

    /// <summary>
    /// Null until SetData; Refresh and the click handler use it without a check.
    /// </summary>
    public PhoneZoneController Zone { get; private set; } = null!;

    public void SetData(PhoneZoneController phoneZone)
    {
        Zone = phoneZone;
        (NameLabel.Text, DescLabel.Text) = (phoneZone.Name, phoneZone.Description);
        Refresh();
    }

    public void Refresh()
    {
        var (model, level, canGrow) = (Zone.Model, Zone.Model.Level, !Zone.IsAtMaxLevel);
        BuildButton.SetPrice(Zone.NextLevelPrice);
        UpgradeButton.SetPrice(Zone.NextLevelPrice);
        // Neither button remains at the maximum level; below it, IsBuilt picks one. The
        // description is for unbuilt telephones, and the built content replaces it.
        BuildButton.Node.SetActive(canGrow && !Zone.IsBuilt);
        UpgradeButton.Node.SetActive(canGrow && Zone.IsBuilt);
        BuiltContent.SetActive(Zone.IsBuilt);
        DescLabel.Node.SetActive(!Zone.IsBuilt);

        var duration = model.GetCurrentTierJobDuration(level);
        // Next duration minus the current one, so a faster tier gives a negative number: from 10
        // to 8 is -2. The stat is hidden when the difference is 0 or the telephone can't grow.
        var timeSaved = model.GetNextTierJobDuration(level) - duration;
        LevelLabel.Text = Texts.Format("CM_LEVEL_FORMAT", "COMMON", $"<b><color=#99CC03>{level}</color></b>");
        MoneyStat.SetDouble(Zone.CalculateCallIncome(), 0);
        TimeStat.SetDouble(duration, 0, isTime: true);
        NextlevelTimeStat.SetDouble(timeSaved, 0, isTime: true);
        NextlevelTimeStat.Node.SetActive(canGrow && timeSaved != 0);

        var (tier, next) = (model.GetCurrentTierLevel(level), model.GetNextTierLevel(level));
        ProgressBar.Node.SetActive(canGrow);
        // Share of the way from this tier's level to the next. With tiers at 10 and 25, level 16
        // gives 6 / 15 = 0.4, while the label below reads 16/25. Equal tier levels would divide by
        // zero, so they count as full. The cast keeps the division from dropping the fraction.
        ProgressBar.Value = next == tier ? 1 : (float)(level - tier) / (next - tier);
        ProgresLabel.Text = $"{level}/{next}";
    }

    protected override void InitializeInternal() => BarParticleUIEffect.Play();

    protected override void DisposeInternal() => BarParticleUIEffect.Stop();

    protected override void SubscribeToEventsInternal()
    {
        BuildButton.onClick += OnUpgradeButtonClick;
        UpgradeButton.onClick += OnUpgradeButtonClick;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        BuildButton.onClick -= OnUpgradeButtonClick;
        UpgradeButton.onClick -= OnUpgradeButtonClick;
    }

    protected override void TickInternal(float deltaTime)
    {
        UpgradeButton.Tick(deltaTime);
        BuildButton.Tick(deltaTime);
    }

    /// <summary>
    /// Serves both buttons, as the listener buys the next level in either case. Unlike the part
    /// panel, it asks for no money alert.
    /// </summary>
    private void OnUpgradeButtonClick() => _listener.OnZoneElementUpgradeButtonClicked(Zone, showMoneyAlert: false);
}
