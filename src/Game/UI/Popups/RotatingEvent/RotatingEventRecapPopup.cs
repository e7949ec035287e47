/*
 * Turns the user's claimed reward ids into a scrolling list, one row for each id that the static
 * tables still know. Rows are added in PreShow and taken away in PostHide, so the list is rebuilt
 * at each opening and reflects the claims of that moment.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;

namespace Brantol.Kes.Game.UI.Popups.RotatingEvent;

/// <summary>Lists the prizes that the player won in the event that has ended.</summary>
public sealed class RotatingEventRecapPopup : KesMenu
{
    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly KesUserModel _kesUserModel = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    public required BackgroundParallax BackgroundParallax { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Node Content { get; init; }
    public required Blueprint WidgetBlueprint { get; init; }

    /// <summary>
    /// Created on first use, when the blueprint, the content node and the container are all in
    /// place.
    /// </summary>
    private PooledList<RotatingEventPrizeWidget> Prizes => field ??= new(WidgetBlueprint, Content, 2, _injector);

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        Prizes.Clear();
    }

    protected override void PreShow()
    {
        base.PreShow();
        foreach (var id in _kesUserModel.RotatingEventsClaimedRewards)
        {
            // A past event's rewards may have left the tables since.
            if (_gameStaticModel.rotatingEventsRewards.TryGetValue(id, out var prize)) Prizes.Add().SetPrize(prize);
        }

        // Set after the rows are in, so that each opening starts from the same scroll position and
        // not from where the player last left it.
        ScrollRect.VerticalPosition = 1;
        BackgroundParallax.ShowParallax();
    }

    protected override void PostHide()
    {
        base.PostHide();
        // PreShow only adds rows, so without this a second opening would list three prizes as six.
        Prizes.Clear();
    }

    protected override void TickInternal(float deltaTime) => BackgroundParallax.Tick(deltaTime);
}
