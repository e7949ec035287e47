/*
 * Gives the menu system a typed reference to each screen's controller, and one list through which
 * it treats them alike. The container fills the fields by injection, and a class that holds
 * KesUISystem opens a screen by calling its controller, as the main menu does with
 * settingsMenuController.ShowMenu(). Controllers gathers the same fields as IMenuController, and
 * InitializeInternal and DisposeInternal walk that list. A field left out of it would still be
 * injected but would go through neither loop, so fields and list must be kept in step.
 */
using Brantol.Kes.Game.UI.Menus.Build;
using Brantol.Kes.Game.UI.Menus.Dialog;
using Brantol.Kes.Game.UI.Menus.Employees;
using Brantol.Kes.Game.UI.Menus.Evolution;
using Brantol.Kes.Game.UI.Menus.GachaPrizes;
using Brantol.Kes.Game.UI.Menus.GeneralStats;
using Brantol.Kes.Game.UI.Menus.Quests;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;
using Brantol.Kes.Game.UI.Menus.Schedule;
using Brantol.Kes.Game.UI.Menus.Settings;
using Brantol.Kes.Game.UI.Menus.ShopMenu;
using Brantol.Kes.Game.UI.Menus.ShowsStats;
using Brantol.Kes.Game.UI.Menus.ShowStore;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Game.UI.Menus.StationInfo;
using Brantol.Kes.Game.UI.Menus.Stats;
using Brantol.Kes.Game.UI.Menus.VideoX2;
using Brantol.Kes.Game.UI.Menus.WelcomeBack;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Game.UI.Popups.Common;
using Brantol.Kes.Game.UI.Popups.DailyPrizes;
using Brantol.Kes.Game.UI.Popups.RotatingEvent;
using Brantol.Kes.Game.UI.Popups.SkipNight;
using Brantol.Kes.Game.UI.Popups.StatsInfo;
using Brantol.Kes.Game.UI.Popups.Vip;

namespace Brantol.Kes.Game.UI;

// Screens and services open other screens through these.
public sealed partial class KesUISystem
{
    /// <summary>
    /// The container sets these fields by injection, and null! merely quiets the compiler until
    /// then. A read before injection gives null, so a field initializer or constructor of this
    /// class cannot count on them.
    /// </summary>
    [Inject] public readonly ZoneMenuController zoneMenuController = null!;
    [Inject] public readonly EmployeesMenuController employeesMenuController = null!;
    [Inject] public readonly ShopMenuController shopMenuController = null!;
    [Inject] public readonly VideoX2MenuController videoX2MenuController = null!;
    [Inject] public readonly BuildMenuController buildMenuController = null!;
    [Inject] public readonly QuestMenuController questMenuController = null!;
    [Inject] public readonly SettingsMenuController settingsMenuController = null!;
    [Inject] public readonly StarsCollectionMenuController starsCollectionMenuController = null!;
    [Inject] public readonly StarInfoMenuController starInfoMenuController = null!;
    [Inject] public readonly GachaPrizesMenuController gachaPrizesMenuController = null!;
    [Inject] public readonly GeneralStatsMenuController generalStatsMenuController = null!;
    [Inject] public readonly StatsMenuController statsMenuController = null!;
    [Inject] public readonly ScheduleMenuController scheduleMenuController = null!;
    [Inject] public readonly ShowsStatsMenuController showsStatsMenuController = null!;
    [Inject] public readonly HostsMenuController hostsMenuController = null!;
    [Inject] public readonly EvolutionMenuController evolutionMenuController = null!;
    [Inject] public readonly WelcomeBackMenuController welcomeBackMenuController = null!;
    /// <summary>
    /// The main menu's ShowsShopButton opens this one. The installer pairs its type with the
    /// ShowsShopMenu property.
    /// </summary>
    [Inject] public readonly ShowStoreMenuController showsShopMenuController = null!;
    [Inject] public readonly StationInfoMenuController stationInfoMenuController = null!;
    [Inject] public readonly RotatingEventMenuController rotatingEventMenuController = null!;
    [Inject] public readonly RotatingEventProgressMenuController rotatingEventProgressMenuController = null!;
    [Inject] public readonly DialogMenuController dialogMenuController = null!;
    [Inject] public readonly VipPopupController vipPopupController = null!;
    [Inject] public readonly LoadingPopupController loadingPopupController = null!;
    /// <summary>
    /// Its ShowMenu takes a text and an action, so the one popup can serve different questions.
    /// ShowCloseGamePopup passes it the quit text and App.Quit.
    /// </summary>
    [Inject] public readonly BinaryChoicePopupController binaryChoicePopupController = null!;
    /// <summary>
    /// Named for its use and not for its type. The popup it controls is the installer's ErrorPopup.
    /// </summary>
    [Inject] public readonly SimplePopupController errorPopupController = null!;
    [Inject] public readonly StarsPackInfoPopupController starsPackInfoPopupController = null!;
    [Inject] public readonly SkipNightPopupController skipNightPopupController = null!;
    [Inject] public readonly StatsInfoPopupController statsInfoPopupController = null!;
    [Inject] public readonly DailyPrizesPopupController dailyPrizesPopupController = null!;
    [Inject] public readonly RotatingEventPrizePopupController rotatingEventPrizePopupController = null!;
    [Inject] public readonly RotatingEventRecapPopupController rotatingEventRecapPopupController = null!;

    /// <summary>
    /// Each read builds a new array from the fields as they are at that moment. Read before
    /// injection, it would hold nulls and the first Initialize call would throw. The order here is
    /// the order of the calls: zoneMenuController is initialized first and
    /// rotatingEventRecapPopupController last, and disposal runs the same way round, not in
    /// reverse. When a controller is disposed, those listed above it have therefore been disposed
    /// already.
    /// </summary>
    private IMenuController[] Controllers =>
    [
        zoneMenuController,
        employeesMenuController,
        shopMenuController,
        videoX2MenuController,
        buildMenuController,
        questMenuController,
        settingsMenuController,
        starsCollectionMenuController,
        starInfoMenuController,
        gachaPrizesMenuController,
        generalStatsMenuController,
        statsMenuController,
        scheduleMenuController,
        showsStatsMenuController,
        hostsMenuController,
        evolutionMenuController,
        welcomeBackMenuController,
        showsShopMenuController,
        stationInfoMenuController,
        rotatingEventMenuController,
        rotatingEventProgressMenuController,
        dialogMenuController,
        vipPopupController,
        loadingPopupController,
        binaryChoicePopupController,
        errorPopupController,
        starsPackInfoPopupController,
        skipNightPopupController,
        statsInfoPopupController,
        dailyPrizesPopupController,
        rotatingEventPrizePopupController,
        rotatingEventRecapPopupController,
    ];
}
