/*
 * Builds the game's whole interface under one canvas and returns it as the installers and tutorial
 * pointers that the scene needs. Build first makes the containers, the header and the reward
 * effects, then fills one KesUIInstaller with the screens. Most screens share the menus container,
 * while those that need a fixed place in the stack get a layer of their own from Layer. A few
 * pieces, such as the star stage and the world pointer, go into the scene itself.
 */
using Brantol.Kes.Content.Screens.Dialog;
using Brantol.Kes.Content.Screens.Offers;
using Brantol.Kes.Content.Screens.Prizes;
using Brantol.Kes.Content.Screens.Settings;
using Brantol.Kes.Content.Screens.Shop;
using Brantol.Kes.Content.Screens.Stars;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens;

/// <summary>The game scene's canvas with everything on it, as the scene's installers want it.</summary>
public sealed record GameUi(
    KesUIInstaller UiInstaller,
    ResourcesEffectsServiceInstaller EffectsInstaller,
    UIStarRendererInstaller StarsInstaller,
    TutorialPointer ScreenPointer,
    TutorialWorldPointer WorldPointer)
{
    // The menu system moves the top bar and the menus up by this much on a screen without a notch.
    private const float NotchRoom = 80;

    // Stacked screens count up from 100.
    private const int MainMenuOrder = 50;
    /// <summary>
    /// The fixed layers from here on lie above the stacked screens, which have room for 400 steps
    /// between 100 and this value.
    /// </summary>
    private const int EffectsOrder = 500;
    private const int HighlightOrder = 600;
    private const int PointerOrder = 700;
    /// <summary>
    /// Above the tutorial's highlight and pointer, but still below the cover.
    /// </summary>
    private const int NoticeOrder = 750;
    /// <summary>
    /// Covers everything except the loading screen, which has to stay visible over it.
    /// </summary>
    private const int CoverOrder = 800;
    private const int LoadingOrder = 900;

    /// <summary>
    /// Expects to run once per scene, as it creates the canvas and the stages anew on each call.
    /// </summary>
    public static GameUi Build(Node scene)
    {
        var canvas = scene.RootCanvas("UI");
        var topBar = canvas.Box("TopBar").Fill();
        var container = canvas.Box("MenusContainer").Fill();
        // Only the top is inset, so the menus become 80 shorter and their bottom edge stays where
        // it is.
        var menus = container.Box("Menus").Fill(new Insets(0, NotchRoom, 0, 0));
        // The matching negative inset at the bottom moves the header down by 80 without changing
        // its height.
        var header = HeaderScreen.Build(
            Layer(topBar, "Header", KesHeader.DEFAULT_ORDER_IN_LAYER).Fill(new Insets(0, NotchRoom, 0, -NotchRoom)));
        // The header has to exist by now, because the effects are built with a reference to it.
        var effects = RewardEffects.Build(Layer(canvas, "RewardEffects", EffectsOrder), header, scene);
        // Hidden as a whole, so the black image that is added to it below does not show at the
        // start.
        var cover = Layer(canvas, "Cover", CoverOrder).Hidden();

        // The initializer runs from top to bottom, so the UI system and its layers are made before
        // the menus. The screens below pass the same container as parent, and their nodes are
        // added to it in the order written. To add a screen, build it here and give it to the
        // matching property.
        var installer = new KesUIInstaller
        {
            UiSystem = canvas.Add(new KesUISystem
            {
                UiContainer = canvas,
                MenusContainer = container,
                TopBarRect = topBar,
                KesHeader = header,
                MainMenu = MainMenuScreen.Build(Layer(menus, "MainMenu", MainMenuOrder)),
                KesLoadingScreen = TravelScreen.Build(Layer(canvas, "LoadingScreen", LoadingOrder)),
                Notice = NoticeScreen.Build(Layer(canvas, "Notices", NoticeOrder)),
            }),
            UiCanvaScaler = canvas.Require<CanvasScaler>(),
            CoverCanvasGroup = cover.Group(),
            CoverImage = cover.Panel(Color.Black, radius: 0).Fill(),
            HighlightElementPanel = TutorialAids.Highlight(Layer(canvas, "Highlight", HighlightOrder)),

            ZoneMenu = ZoneMenuScreen.Build(menus),
            EmployeesMenu = EmployeesMenuScreen.Build(menus),
            ShopMenu = ShopMenuScreen.Build(menus),
            VideoX2Menu = VideoX2MenuScreen.Build(menus),
            BuildMenu = BuildMenuScreen.Build(menus),
            QuestMenu = QuestMenuScreen.Build(menus),
            SettingsMenu = SettingsMenuScreen.Build(menus),
            StarsCollectionMenu = StarsCollectionMenuScreen.Build(menus),
            StarInfoMenu = StarInfoMenuScreen.Build(menus),
            GachaPrizesMenu = GachaPrizesMenuScreen.Build(menus),
            GeneralStatsMenu = GeneralStatsMenuScreen.Build(menus),
            StatsMenu = StatsMenuScreen.Build(menus),
            ScheduleMenu = ScheduleMenuScreen.Build(menus),
            ShowsStatsMenu = ShowsStatsMenuScreen.Build(menus),
            HostsMenu = HostsMenuScreen.Build(menus),
            EvolutionMenu = EvolutionMenuScreen.Build(menus),
            WelcomeBackMenu = WelcomeBackMenuScreen.Build(menus),
            ShowsShopMenu = ShowStoreMenuScreen.Build(menus),
            StationInfoMenu = StationInfoMenuScreen.Build(menus),
            RotatingEventMenu = RotatingEventMenuScreen.Build(menus),
            RotatingEventProgressMenu = RotatingEventProgressMenuScreen.Build(menus),
            DialogMenu = DialogMenuScreen.Build(menus),
            VipPopup = VipPopupScreen.Build(menus),
            LoadingPopup = LoadingPopupScreen.Build(menus),
            BinaryChoicePopup = BinaryChoicePopupScreen.Build(menus),
            ErrorPopup = SimplePopupScreen.Build(menus),
            StarsPackInfoPopup = StarsPackInfoPopupScreen.Build(menus),
            SkipNightPopup = SkipNightPopupScreen.Build(menus),
            StatsInfoPopup = StatsInfoPopupScreen.Build(menus),
            DailyPrizesPopup = DailyPrizesPopupScreen.Build(menus),
            RotatingEventPrizePopup = RotatingEventPrizePopupScreen.Build(menus),
            RotatingEventRecapPopup = RotatingEventRecapPopupScreen.Build(menus),
        };

        // The screen pointer gets a layer on the canvas, while the world pointer is given the
        // scene because it does not belong to the canvas.
        return new GameUi(
            installer,
            new ResourcesEffectsServiceInstaller(effects),
            StarStage.Build(scene),
            TutorialAids.ScreenPointer(Layer(canvas, "Pointers", PointerOrder)),
            TutorialAids.WorldPointer(scene));
    }

    /// <summary>
    /// Makes a named screen root whose canvas has a sorting order of its own, so its place in the
    /// stack depends on the number and not on when it was created. Require relies on ScreenRoot
    /// having put a Canvas on the node. The node is returned for the caller to fill, hide or inset.
    /// </summary>
    private static UiNode Layer(UiNode parent, string name, int order)
    {
        var layer = parent.ScreenRoot(name);
        var canvas = layer.Require<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
        return layer;
    }
}
