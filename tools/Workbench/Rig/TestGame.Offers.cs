using Brantol.Engine.Headless;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.ShowStore;

namespace Brantol.Workbench;

// Short cuts to the show store and the events, from the first city.
public sealed partial class TestGame
{
    /// <summary>Puts the city's first three shows in its own store, for one, two and three days.</summary>
    public TestGame OfferOwnShows()
    {
        var city = Get<ICitySystem>().CurrentLoadedCity!.Model.staticModel;
        city.showsInStore = city.showsId[..3];
        city.showsStoreCost = [1000, 25_000, 9e9];
        city.showsStoreDuration = [1, 2, 3];
        city.showsStoreProfitPercentage = [0.07, 0.25, 0.5];
        Get<ISaveService>().Save();
        Get<ShowStoreSystem>().Initialize();
        return this;
    }

    /// <summary>Builds what the events ask for, and gives the one that the server has announced.</summary>
    public RotatingEventController OpenEvents()
    {
        Build("C01_COOKINGSHOW_1").Get<ISaveService>().Save();
        var events = Get<RotatingEventsService>();
        events.RefreshEnabler();
        return events.hasEvent ? events.eventController : throw new DriverException("No event is announced.");
    }

    /// <summary>Claims prize after prize, opening the packs among them, until none is offered.</summary>
    public TestGame ClaimEventPrizes()
    {
        const int patience = 200;
        for (var taps = 0; Advance(1).OpenMenu is { } top; taps++)
        {
            if (taps == patience) throw new DriverException($"{top.Node.Name} does not close.");
            if (top.HasFocus) Answer(top);
        }

        return this;
    }
}
