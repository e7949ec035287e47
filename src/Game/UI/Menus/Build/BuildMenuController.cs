/*
 * Turns the two clicks of the build menu into purchases for its zone. Show sets the zone before it
 * opens the screen, because the screen draws from it. Starting a build is settled at once, while
 * finishing one acts only in the success callback of the gem purchase, so Finish checks the state
 * of the zone again.
 */
using Brantol.Core.Audio;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Game.TimeToGems;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Review;
using Brantol.Kes.Modules.Sounds;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Build;

/// <summary>Starts a zone's build for money, and ends it early for gems.</summary>
public sealed class BuildMenuController : MenuController<BuildMenu>, IBuildMenuEventsListener
{
    private const string GemsContext = "Build";

    [Inject] private readonly IKesCurrencyController _currencyController = null!;
    [Inject] private readonly PurchasesController _purchasesController = null!;
    [Inject] private readonly ITimeToGemsService _timeToGemsService = null!;
    [Inject] private readonly ISoundService _soundService = null!;
    [Inject] private readonly IReviewService _reviewService = null!;

    public void Show(KesZoneController zone)
    {
        Menu.SetZone(zone);
        ShowMenu();
    }

    public void OnBuildButtonDown(KesZoneController zone)
    {
        // IsBuilt is tested first, so no purchase is tried for a zone that already stands. If the
        // purchase does not go through, the review request, the sound and the redraw are all
        // skipped.
        if (zone.IsBuilt || !zone.TryBuyNextLevel(_currencyController, showMoneyAlert: true)) return;

        _reviewService.AskForReview();
        _soundService.PlaySound(KesSounds.MainZoneStartBuild);
        Menu.Refresh();
    }

    public void OnFinishBuildButtonDown(KesZoneController zone)
    {
        if (!zone.Build.IsBuilding) return;

        // Kept so that Finish can tell the build that was paid for from a later one. If the level
        // was 0 here and is 1 when the callback comes, the comparison fails and the running build
        // is left alone.
        var level = zone.Model.Level;
        var purchase = new PurchaseData(GemsContext, _timeToGemsService.GetGemsCost(zone.Build.RemainingTime), zone.Model.Id);
        _purchasesController.SpendGems(purchase, () => Finish(zone, level), () => UiSystem.errorPopupController.Show("", null));
    }

    private void Finish(KesZoneController zone, int levelWhenPaid)
    {
        // The build may have ended by itself while the server was being asked.
        if (zone.Build.IsBuilding && zone.Model.Level == levelWhenPaid) zone.Build.OnBuildJobFinished();
        if (UiSystem.TopMostMenu == Menu) HideMenu();
    }
}
