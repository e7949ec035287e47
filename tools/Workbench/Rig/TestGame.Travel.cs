using Brantol.Kes.Game.UI.Menus.Evolution;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Travel;

namespace Brantol.Workbench;

public sealed partial class TestGame
{
    public int CityLevel => Get<ICitySystem>().CurrentLoadedCity!.Model.level;

    public TestGame OpenCities() => CloseMenus().Click("EvolutionButton").WaitForMenu<EvolutionMenu>();

    /// <summary>Presses a button on a city's card, and runs until the journey has begun.</summary>
    public TestGame SetOffFor(int cityLevel, string button = "GoButton")
    {
        var card = OpenCities().Get<EvolutionMenu>().Node.GetAllInChildren<CityInfoWidget>()
            .Single(each => each.CityLevel == cityLevel);
        Tap(FindAll(button).Single(each => each.GetInParents<CityInfoWidget>() == card));
        return RunUntil(() => Get<ITravelService>().IsTraveling);
    }

    /// <summary>Runs until the journey under way is over, and closes whatever greets the player.</summary>
    public TestGame Arrive() => RunUntil(() => !Get<ITravelService>().IsTraveling).Advance(2).CloseMenus();

    /// <summary>Brings the camera close to a zone.</summary>
    public TestGame LookAt(string zoneId)
    {
        Get<ICameraService>().CenterOnPoint(Zone(zoneId).View.Node.Position, 0.1f, 0.1f);
        return Advance(0.3f);
    }
}
