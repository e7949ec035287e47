using Brantol.Core.Game.UI;
using Brantol.Engine.Headless;
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Employees;
using Brantol.Kes.Game.UI.Menus.Quests;
using Brantol.Kes.Game.UI.Menus.Stats;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Game.UI.Popups.DailyPrizes;
using Brantol.Kes.Game.UI.Popups.RotatingEvent;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Workbench;

// A player's errands, from the first click to the last. Those in a room leave its menu open for the next one.
public sealed partial class TestGame
{
    public Menu? OpenMenu => Get<KesUISystem>().TopMostMenu;

    /// <summary>Pays for the next level of a room, of one of its parts or of a telephone.</summary>
    public TestGame BuyLevel(string zoneId)
    {
        var zone = Zone(zoneId);
        if (zone.ParentZone is not { } room) return Dismiss().OpenZone(zoneId).Tap("BuildMenu/BuildButton");

        if (zone is PhoneZoneController)
        {
            var card = EnterRoom(room, ZoneMenu.EmployeesTab).FindTelephonistInfoWidget(zoneId)!;
            Tap((UiNode)(zone.IsBuilt ? card.UpgradeButton.Node : card.BuildButton.Node));
            return this;
        }

        Tap((UiNode)EnterRoom(room, ZoneMenu.ImprovementsTab).FindZoneButton(zoneId)!.Node);
        return Tap(zone.IsBuilt ? "PartCard/UpgradeButton" : "PartCard/BuildButton");
    }

    /// <summary>Hires a newcomer for one of a show's posts.</summary>
    public TestGame HireFor(string postId)
    {
        var menu = EnterRoom(Zone(postId).ParentZone!, ZoneMenu.EmployeesTab);
        Tap((UiNode)menu.FindEmployeeInfoWidget(postId)!.ActiveButtonObject);
        return WaitForMenu<EmployeesMenu>().Tap("EmployeesMenu/HireButton").Back().WaitForMenu<ZoneMenu>();
    }

    /// <summary>Hires one more worker for a room that is no show's.</summary>
    public TestGame HireIn(string roomId)
    {
        EnterRoom(Zone(roomId), ZoneMenu.ImprovementsTab);
        return Tap("Workers/HireButton").Advance(0.5f);
    }

    /// <summary>Gives an empty dressing room to the first host who has none.</summary>
    public TestGame GiveDressingRoom(string roomId)
    {
        EnterRoom(Zone(roomId), ZoneMenu.ImprovementsTab);
        return Tap("Host/AssignButton").WaitForMenu<HostsMenu>().Tap("Candidate/AssignButton").Back().WaitForMenu<ZoneMenu>();
    }

    /// <summary>Pays the first of those who are on strike.</summary>
    public TestGame EndStrike() => Open<StatsMenu>("StatsButton").Tap("PayButton");

    /// <summary>Claims each finished quest, and the sponsor's signature if that was the last.</summary>
    public TestGame ClaimQuests()
    {
        Open<QuestMenu>("QuestButton");
        while (Get<QuestMenu>().Node.GetAllInChildren<KesButtonBase>().Find(IsReady) is { } claim)
        {
            Tap((UiNode)claim.Node);
            WaitForMenu<QuestMenu>();
        }

        return Dismiss().Advance(0.5f);

        static bool IsReady(KesButtonBase button) => button is { Node.Name: "ClaimButton", interactable: true };
    }

    /// <summary>Opens the next city from the list of cities, and goes there.</summary>
    public TestGame UnlockCity(int level) => Dismiss().SetOffFor(level, "UnlockButton").ArriveIn(level);

    public TestGame EnterEvent() =>
        Step(3).Dismiss().Click("EventButtonWidget").Click("EnterButton").ArriveIn(CityModel.EventLevel);

    public TestGame LeaveEvent()
    {
        var home = Get<ICitySystem>().GetLastVisitedCity(includeEvent: false)!.Model.level;
        return Dismiss().Click("EventButtonWidget").Click("ReturnButton").ArriveIn(home);
    }

    /// <summary>Closes every screen, taking what it gives and declining what it asks, and sits out any banner.</summary>
    public TestGame Dismiss() => RunUntil(
        () =>
        {
            if (Get<ITutorialService>().IsAnyTutorialRunning) throw new DriverException("A tutorial has the controls.");
            if (OpenMenu is { HasFocus: true } menu) Answer(menu);
            return Get<KesUISystem>() is { TopMostMenu: null, IsAnyMenuTransitioning: false, InputModule.isFilterEnabled: false };
        },
        description: "no screen is open");

    private TestGame Open<TMenu>(string button) where TMenu : Menu =>
        Dismiss().Click(button).RunUntil(() => OpenMenu is TMenu { HasFocus: true }, 2, $"{button} opens its screen");

    private void Answer(Menu menu)
    {
        if (menu is DailyPrizesPopup or RotatingEventPrizePopup && CanTap($"{menu.Node.Name}/ClaimButton"))
            Tap($"{menu.Node.Name}/ClaimButton");
        else Back();
    }

    // A gift or the offline earnings may come up a moment after the city.
    private TestGame ArriveIn(int level) =>
        RunUntil(() => Get<ICitySystem>().IsCurrentCity(level) && IsPlayable).Advance(1);

    private ZoneMenu EnterRoom(KesZoneController room, int tab)
    {
        var menu = Get<ZoneMenu>();
        if (!menu.HasFocus || menu.Zone != room) Dismiss().OpenZone(room.Model.Id);
        if (room.Model.IsShow && menu.ZoneTabButtons.SelectedTabButtonIndex != tab)
            Tap(tab == ZoneMenu.EmployeesTab ? "EmployeesTabButton" : "ZoneTabButton").Advance(0.3f);

        return menu;
    }
}
