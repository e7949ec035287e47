/*
 * Fills the dependency container with the game scene's interface objects, so that other classes
 * can ask for them by type. The menu system, canvas scaler, menus and popups already exist and
 * arrive through required properties, and InstallBindings registers them as instances. Pair
 * registers a screen along with its controller, which is bound by type alone. A nested installer
 * receives the two cover objects. A new screen needs a property and a Pair call here, then a field
 * and an entry in the Controllers list of KesUISystem, which initializes and disposes the
 * controllers.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI.Cover;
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

/// <summary>Binds the game scene's menu system, and every screen with its controller.</summary>
public sealed class KesUIInstaller : Installer
{
    /// <summary>
    /// Bound under its own type and, through an alias, under UISystem. Its injected controller
    /// fields mirror the pairs bound here, so dropping a Pair call leaves a field with no binding
    /// to fill it.
    /// </summary>
    public required KesUISystem UiSystem { get; init; }
    public required CanvasScaler UiCanvaScaler { get; init; }

    /// <summary>
    /// Because these are required, code that creates the installer has to name each screen, and one
    /// left out is caught when compiling and not when the container is asked for it.
    /// </summary>
    public required ZoneMenu ZoneMenu { get; init; }
    public required EmployeesMenu EmployeesMenu { get; init; }
    public required ShopMenu ShopMenu { get; init; }
    public required VideoX2Menu VideoX2Menu { get; init; }
    public required BuildMenu BuildMenu { get; init; }
    public required QuestMenu QuestMenu { get; init; }
    public required SettingsMenu SettingsMenu { get; init; }
    public required StarsCollectionMenu StarsCollectionMenu { get; init; }
    public required StarInfoMenu StarInfoMenu { get; init; }
    public required GachaPrizesMenu GachaPrizesMenu { get; init; }
    public required GeneralStatsMenu GeneralStatsMenu { get; init; }
    public required StatsMenu StatsMenu { get; init; }
    public required ScheduleMenu ScheduleMenu { get; init; }
    public required ShowsStatsMenu ShowsStatsMenu { get; init; }
    public required HostsMenu HostsMenu { get; init; }
    public required EvolutionMenu EvolutionMenu { get; init; }
    public required WelcomeBackMenu WelcomeBackMenu { get; init; }
    /// <summary>
    /// The property and the controller's field say ShowsShop while the types say ShowStore. Both
    /// lead to the same screen, so search for both names before changing it.
    /// </summary>
    public required ShowStoreMenu ShowsShopMenu { get; init; }
    public required StationInfoMenu StationInfoMenu { get; init; }
    public required RotatingEventMenu RotatingEventMenu { get; init; }
    public required RotatingEventProgressMenu RotatingEventProgressMenu { get; init; }
    public required DialogMenu DialogMenu { get; init; }
    public required VipPopup VipPopup { get; init; }
    public required LoadingPopup LoadingPopup { get; init; }
    public required BinaryChoicePopup BinaryChoicePopup { get; init; }
    /// <summary>
    /// Bound by its type, so this instance answers requests for SimplePopup. A second popup of that
    /// type could not simply be given its own Pair call, since nothing in the binding would tell
    /// the two apart.
    /// </summary>
    public required SimplePopup ErrorPopup { get; init; }
    public required StarsPackInfoPopup StarsPackInfoPopup { get; init; }
    public required SkipNightPopup SkipNightPopup { get; init; }
    public required StatsInfoPopup StatsInfoPopup { get; init; }
    public required DailyPrizesPopup DailyPrizesPopup { get; init; }
    public required RotatingEventPrizePopup RotatingEventPrizePopup { get; init; }
    public required RotatingEventRecapPopup RotatingEventRecapPopup { get; init; }

    /// <summary>
    /// The cover's group and image are not bound here but handed to CoverGameInstaller.
    /// </summary>
    public required CanvasGroup CoverCanvasGroup { get; init; }
    public required Image CoverImage { get; init; }
    public required HighlightElementPanel HighlightElementPanel { get; init; }

    public override void InstallBindings()
    {
        // Code that knows just the base UISystem must reach the same object as code that asks for
        // KesUISystem, so the base type is an alias. It resolves through the KesUISystem binding
        // that follows and depends on it.
        Container.Bind<UISystem>().ToAlias<KesUISystem>();
        Container.Bind<KesUISystem>().ToInstance(UiSystem);
        Container.Bind<CanvasScaler>().ToInstance(UiCanvaScaler);

        Pair<ZoneMenu, ZoneMenuController>(ZoneMenu);
        Pair<EmployeesMenu, EmployeesMenuController>(EmployeesMenu);
        Pair<ShopMenu, ShopMenuController>(ShopMenu);
        Pair<VideoX2Menu, VideoX2MenuController>(VideoX2Menu);
        Pair<BuildMenu, BuildMenuController>(BuildMenu);
        Pair<QuestMenu, QuestMenuController>(QuestMenu);
        Pair<SettingsMenu, SettingsMenuController>(SettingsMenu);
        Pair<StarsCollectionMenu, StarsCollectionMenuController>(StarsCollectionMenu);
        Pair<StarInfoMenu, StarInfoMenuController>(StarInfoMenu);
        Pair<GachaPrizesMenu, GachaPrizesMenuController>(GachaPrizesMenu);
        Pair<GeneralStatsMenu, GeneralStatsMenuController>(GeneralStatsMenu);
        Pair<StatsMenu, StatsMenuController>(StatsMenu);
        Pair<ScheduleMenu, ScheduleMenuController>(ScheduleMenu);
        Pair<ShowsStatsMenu, ShowsStatsMenuController>(ShowsStatsMenu);
        Pair<HostsMenu, HostsMenuController>(HostsMenu);
        Pair<EvolutionMenu, EvolutionMenuController>(EvolutionMenu);
        Pair<WelcomeBackMenu, WelcomeBackMenuController>(WelcomeBackMenu);
        Pair<ShowStoreMenu, ShowStoreMenuController>(ShowsShopMenu);
        Pair<StationInfoMenu, StationInfoMenuController>(StationInfoMenu);
        Pair<RotatingEventMenu, RotatingEventMenuController>(RotatingEventMenu);
        Pair<RotatingEventProgressMenu, RotatingEventProgressMenuController>(RotatingEventProgressMenu);
        Pair<DialogMenu, DialogMenuController>(DialogMenu);
        Pair<VipPopup, VipPopupController>(VipPopup);
        Pair<LoadingPopup, LoadingPopupController>(LoadingPopup);
        Pair<BinaryChoicePopup, BinaryChoicePopupController>(BinaryChoicePopup);
        Pair<SimplePopup, SimplePopupController>(ErrorPopup);
        Pair<StarsPackInfoPopup, StarsPackInfoPopupController>(StarsPackInfoPopup);
        Pair<SkipNightPopup, SkipNightPopupController>(SkipNightPopup);
        Pair<StatsInfoPopup, StatsInfoPopupController>(StatsInfoPopup);
        Pair<DailyPrizesPopup, DailyPrizesPopupController>(DailyPrizesPopup);
        Pair<RotatingEventPrizePopup, RotatingEventPrizePopupController>(RotatingEventPrizePopup);
        Pair<RotatingEventRecapPopup, RotatingEventRecapPopupController>(RotatingEventRecapPopup);

        // This panel has no controller to go with it, so it is bound directly and not through
        // Pair.
        Container.Bind<HighlightElementPanel>().ToInstance(HighlightElementPanel);
        Container.Install(new CoverGameInstaller(CoverCanvasGroup, CoverImage));
        Container.Bind<KesPeopleUIHelper>();
    }

    /// <summary>
    /// The constraint ties a controller to its own menu: pairing ZoneMenu with ShopMenuController
    /// would not compile, since that controller belongs to ShopMenu. TController appears in no
    /// parameter, so C# cannot infer it and a call has to spell out both types.
    /// </summary>
    private void Pair<TMenu, TController>(TMenu menu) where TMenu : Menu where TController : MenuController<TMenu>
    {
        Container.Bind<TMenu>().ToInstance(menu);
        Container.BindAll<TController>();
    }
}
