/*
 * Lists the cities as pooled cards, rebuilt at each showing. PreShow adds and fills a card for
 * each city that isn't an event's, PostShow refreshes them once the menu is up, and TickInternal
 * passes them the time. Hiding or disposing the menu clears the list.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.UI.Menus.Evolution;

/// <summary>A card for each city but the event's, to travel between them and to unlock the next.</summary>
public sealed class EvolutionMenu : KesMenu
{
    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    public required ScrollView ScrollRect { get; init; }
    public required Node Content { get; init; }
    public required Blueprint WidgetBlueprint { get; init; }

    /// <summary>A fixed card that stays after those of the cities.</summary>
    public required Node LockedCityWidget { get; init; }

    /// <summary>
    /// Made on first use, since a field initializer couldn't read the instance's own blueprint,
    /// node and container.
    /// </summary>
    private PooledList<CityInfoWidget> Cards => field ??= new(WidgetBlueprint, Content, 2, _injector);

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        Cards.Clear();
    }

    protected override void PreShow()
    {
        base.PreShow();
        foreach (var city in _citySystem.Cities.Values.Where(city => !city.Model.staticModel.isEvent))
        {
            var card = Cards.Add();
            card.Initialize();
            card.SetData(city);
        }

        // Comes after the loop, when the cities' cards are all in place.
        LockedCityWidget.SetAsLastSibling();
        ScrollRect.VerticalPosition = 1;
    }

    protected override void PostShow()
    {
        foreach (var card in Cards) card.Refresh();
    }

    protected override void PostHide()
    {
        base.PostHide();
        // PreShow only adds cards, so without this a second showing would list the cities twice.
        Cards.Clear();
    }

    protected override void TickInternal(float deltaTime)
    {
        foreach (var card in Cards) card.Tick(deltaTime);
    }
}
