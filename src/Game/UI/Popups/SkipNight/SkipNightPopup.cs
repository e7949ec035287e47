/*
 * Fills in the shared video offer for skipping the night: two context strings, and two reactions
 * passed on to the listener, whose controller hides the popup and skips the night.
 */
using Brantol.Kes.Game.UI.Popups.Common;

namespace Brantol.Kes.Game.UI.Popups.SkipNight;

/// <summary>Offers to skip the night for a video.</summary>
public sealed class SkipNightPopup : VideoOfferPopup
{
    public const string CONTEXT = "NIGHT_SKIPPED";

    [Inject] private readonly ISkipNightPopupEventsListener _listener = null!;

    protected override string VideoContext => CONTEXT;

    protected override string PurchaseContext => "SkipNight";

    protected override void OnVideoWatched() => _listener.OnWatchVideoButtonClicked();

    protected override void OnDismissed() => _listener.OnDismissButtonClicked();
}
