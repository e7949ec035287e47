/*
 * Shows one zone in one of two states, waiting to be built or under construction, and swaps tabs
 * and buttons between them. SetZone must run before the screen ticks, because Refresh and the tick
 * read the zone and the energy cost it stores. Refresh picks the state and ends in RefreshButtons,
 * which the tick then repeats to keep progress, gem price and energy up to date. Clicks go to the
 * injected listener along with the zone, and the tick closes the screen once the zone is built.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.TimeToGems;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Zones;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Build;

/// <summary>Offers to build a zone, then to finish it at once for gems, and closes itself when the zone stands.</summary>
public sealed class BuildMenu : KesMenu
{
    private const int TimeParts = 3;

    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly ITimeToGemsService _timeToGemsService = null!;
    [Inject] private readonly IBuildMenuEventsListener _listener = null!;
    [Inject] private readonly EnergyService _energyService = null!;

    private KesZoneController _zone = null!;
    /// <summary>
    /// Read once in SetZone, so the alert and the build button compare against the cost as it was
    /// when the zone was set.
    /// </summary>
    private int _energyCost;
    /// <summary>
    /// The whole second that TimeLabel shows now, null before the first. The cast drops the
    /// fraction, so 61.9 and 61.2 both give 61 and the text is not rebuilt between them.
    /// </summary>
    private int? _shownSeconds;

    public required Image Icon { get; init; }
    public required Label NameLabel { get; init; }
    public required Label Description { get; init; }
    public required ParticleUIEffect FxBar { get; init; }
    public required BuyButton BuildButton { get; init; }
    public required BuyButton FinishButton { get; init; }
    public required Node RequirementsTab { get; init; }
    public required Node EnergyAlertTab { get; init; }
    public required Label EnergyRequirement { get; init; }
    public required Label BuildTime { get; init; }
    public required Node ProgressTab { get; init; }
    public required Slider ProgressBar { get; init; }
    public required Label TimeLabel { get; init; }

    private bool HasEnoughEnergy => _energyService.HasEnough(_energyCost);

    public void SetZone(KesZoneController zone)
    {
        (_zone, _energyCost) = (zone, zone.GetEnergyCost());
        (NameLabel.Text, Description.Text) = (zone.Name, zone.Description);
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(zone.Model.Template.buildImage);
        EnergyRequirement.Text = _energyCost.ToDotSeparated();
        BuildTime.Text = zone.Model.GetBuildDuration(1).ToShortReadableTime(TimeParts, TIME_UNIT.SECOND, TIME_UNIT.DAY);
        Refresh();
        CameraService.FrameRoom(zone);
    }

    public void Refresh()
    {
        var isBuilding = _zone.Build.IsBuilding;
        RequirementsTab.SetActive(!isBuilding);
        BuildButton.Node.SetActive(!isBuilding);
        ProgressTab.SetActive(isBuilding);
        FinishButton.Node.SetActive(isBuilding);

        // Energy counts only before the build. Once it runs, lacksEnergy is false whatever the
        // player has left, so the alert hides and the else branch takes the red pulse off the
        // label.
        var lacksEnergy = !isBuilding && !HasEnoughEnergy;
        EnergyAlertTab.SetActive(lacksEnergy);
        if (lacksEnergy) EnergyRequirement.Pulse(_colorLibrary.GetAssociatedColor(UiColors.Red));
        else EnergyRequirement.Settle(Color.White);

        BuildButton.SetPrice(_zone.Model.GetBuildMoneyCost(1));
        RefreshButtons();
    }

    protected override void SubscribeToEventsInternal()
    {
        BuildButton.onClick += OnBuildClicked;
        FinishButton.onClick += OnFinishClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        BuildButton.onClick -= OnBuildClicked;
        FinishButton.onClick -= OnFinishClicked;
    }

    protected override void PreShow()
    {
        base.PreShow();
        FxBar.Play();
    }

    /// <summary>
    /// Lets go of the camera that SetZone framed on the room, as soon as the screen starts to
    /// close.
    /// </summary>
    protected override void PreHide() => CameraService.Unlock();

    protected override void PostHide()
    {
        base.PostHide();
        FxBar.Stop();
        EnergyRequirement.Settle(Color.White);
    }

    /// <summary>
    /// While another menu is on top or the focus is elsewhere, nothing happens and the test is made
    /// again on the next tick, so the screen still closes after a popup has gone.
    /// </summary>
    protected override void TickInternal(float deltaTime)
    {
        if (!_zone.IsBuilt) RefreshButtons();
        // A popup over it, such as the wait for the server, is not this screen's to close.
        else if (HasFocus && UiSystem.TopMostMenu == this) UiSystem.HideTopMostMenu();
    }

    /// <summary>
    /// A running build is tested first, since energy no longer matters then. As this runs on each
    /// tick of an unbuilt zone, energy gained or spent while the screen is open reaches the button
    /// without a Refresh.
    /// </summary>
    private void RefreshButtons()
    {
        if (_zone.Build.IsBuilding) RefreshProgress();
        else if (HasEnoughEnergy) BuildButton.Tick(Frame.Delta);
        else BuildButton.interactable = false;
    }

    private void RefreshProgress()
    {
        var remaining = _zone.Build.RemainingTime;
        FinishButton.SetPrice(_timeToGemsService.GetGemsCost(remaining));
        ProgressBar.Value = _zone.Build.Progress;
        // The return has to stay below the price and the bar, which follow the remaining time on
        // each call. Above them, they would move only once a second, like the text.
        if (_shownSeconds == (int)remaining) return;

        _shownSeconds = (int)remaining;
        TimeLabel.Text = remaining.ToShortReadableTime(TimeParts, TIME_UNIT.SECOND, TIME_UNIT.DAY);
    }

    private void OnBuildClicked() => _listener.OnBuildButtonDown(_zone);

    private void OnFinishClicked()
    {
        // It appears where the build button was, under the second half of a double click.
        if (!BuildButton.WasJustClicked) _listener.OnFinishBuildButtonDown(_zone);
    }
}
