/*
 * Draws one city in one of three states: where the player is, unlocked but elsewhere, or locked.
 * SetData stores the city first, because the level, the preference key and the click handlers read
 * from it, and then fills the card. It leaves the marquee filled but hidden, and Refresh is what
 * shows it. Clicks go to the listener with the city, except that a refused unlock is answered here
 * with a notice.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.UI.Menus.Evolution;

/// <summary>A city's card: its shows, and its share of the audience or the share that unlocks it.</summary>
public sealed class CityInfoWidget : BaseWidget
{
    public const string UnlockRefusalKey = "UI_CITIES_UNLOCK_NEEDS_SHARE";
    public const string UnlockFirstKey = "UI_CITIES_UNLOCK_NEEDS_EARLIER";

    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly IEvolutionMenuEventsListener _listener = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly KesUISystem _ui = null!;

    private CityController _cityController = null!;

    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required KesDisplayerWidget KesDisplayerWidget { get; init; }
    public required ShareWidget ShareWidget { get; init; }
    public required ShareWidget ShareRequiredWidget { get; init; }
    public required Node HereTab { get; init; }
    public required RectMarquee RectMarquee { get; init; }
    public required Blueprint MarqueeTabBlueprint { get; init; }
    public required KesButtonBase GoButton { get; init; }
    public required KesButtonBase UnlockButton { get; init; }
    public required KesButtonBase InfoButton { get; init; }

    public int CityLevel => _cityController.Model.level;

    /// <summary>The preference that is there once the player has read about this city.</summary>
    public string CITY_INFO_CTA => $"INFO_CTA{CityLevel}";

    /// <summary>
    /// Made on first use, since the blueprint and the marquee come through init properties and the
    /// injector by injection, too late for an initializer.
    /// </summary>
    private PooledList<MarqueeTab> MarqueeTabs => field ??= new(MarqueeTabBlueprint, RectMarquee.Node, 2, _injector);

    public void SetData(CityController city)
    {
        _cityController = city;
        var staticModel = city.Model.staticModel;
        Title.Text = StudioTexts.CityName(CityLevel);
        Description.Text = Texts.Get($"UI_{staticModel.id}_DESC");
        SetState();

        // Both branches set the badge, so a card that is given a second city does not keep the
        // badge of the first.
        if (Preferences.HasKey(CITY_INFO_CTA)) InfoButton.SetNotificationOff();
        else InfoButton.SetNotificationOn();

        SetMarquee(staticModel.showsId);
        KesDisplayerWidget.SetData(staticModel.showsId);
        KesDisplayerWidget.Play();
    }

    /// <summary>
    /// Call it after SetData, which hands the marquee its tabs and then hides it.
    /// </summary>
    public void Refresh()
    {
        RectMarquee.Show();
        RectMarquee.Refresh();
    }

    protected override void InitializeInternal() => InfoButton.SetColorBackground(InfoButton.Background.Color);

    /// <summary>
    /// Undoes what SetData started: the tabs, the running display and the badge.
    /// </summary>
    protected override void DisposeInternal()
    {
        MarqueeTabs.Clear();
        KesDisplayerWidget.Stop();
        InfoButton.SetNotificationOff();
    }

    protected override void SubscribeToEventsInternal()
    {
        GoButton.onClick += OnGoButtonClicked;
        UnlockButton.onClick += OnUnlockButtonClicked;
        UnlockButton.onRefused += OnUnlockButtonRefused;
        InfoButton.onClick += OnInfoButtonClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        GoButton.onClick -= OnGoButtonClicked;
        UnlockButton.onClick -= OnUnlockButtonClicked;
        UnlockButton.onRefused -= OnUnlockButtonRefused;
        InfoButton.onClick -= OnInfoButtonClicked;
    }

    protected override void TickInternal(float deltaTime) => RectMarquee.Tick(deltaTime);

    private void OnUnlockButtonRefused()
    {
        // The requirement is tied to the city one level below. For city 3, if city 2 is unlocked
        // the notice gives the share that city 3 asks for and names city 2; if not, it names city
        // 2 as the one to unlock first.
        var earlier = CityLevel - 1;
        var text = _citySystem.IsCityUnlocked(earlier)
            ? Texts.Format(UnlockRefusalKey, Texts.DefaultTable,
                StudioTexts.Percent(_citySystem.GetCityShareUnlockRequirement(CityLevel)), StudioTexts.CityName(earlier))
            : Texts.Format(UnlockFirstKey, Texts.DefaultTable, StudioTexts.CityName(earlier));
        _ui.Notice.Say(UnlockRefusalKey, text);
    }

    private void SetState()
    {
        // A locked city is not asked whether it is the current one, so it cannot get the here tab.
        // Locked shows the unlock button and the required share; current shows the here tab and
        // its share; unlocked elsewhere shows the go button and its share.
        var isUnlocked = _citySystem.IsCityUnlocked(CityLevel);
        var isHere = isUnlocked && _citySystem.IsCurrentCity(CityLevel);
        HereTab.SetActive(isHere);
        GoButton.Node.SetActive(isUnlocked && !isHere);
        UnlockButton.Node.SetActive(!isUnlocked);
        // The button of a locked city stays in view even when the city cannot be unlocked yet;
        // only its interactable state changes.
        UnlockButton.interactable = _citySystem.CanUnlockCity(CityLevel);
        ShareWidget.Node.SetActive(isUnlocked);
        ShareRequiredWidget.Node.SetActive(!isUnlocked);
        // Only the widget that was just made visible gets a value: the share held for an unlocked
        // city, the share needed for a locked one.
        if (isUnlocked) ShareWidget.SetPercentage(_citySystem.GetCityShare(CityLevel));
        else ShareRequiredWidget.SetPercentage(_citySystem.GetCityShareUnlockRequirement(CityLevel));
    }

    private void SetMarquee(string[] showIds)
    {
        // Tabs of an earlier city would otherwise stay in the row. With shows A and B the new row
        // reads A, B, A, B.
        MarqueeTabs.Clear();

        // Twice over, so that the loop has no gap.
        foreach (var showId in showIds.Concat(showIds))
            MarqueeTabs.Add().Label.Text = StudioTexts.ZoneName(_gameStaticModel.GetZone(showId));

        // The tabs are handed over only after they have been made and given their text. The
        // marquee then stays hidden until Refresh.
        RectMarquee.SetTabs(MarqueeTabs.Select(tab => tab.Rect));
        RectMarquee.Hide();
    }

    private void OnGoButtonClicked() => _listener.OnGoToCity(_cityController);

    private void OnUnlockButtonClicked() => _listener.OnBuyCityClicked(_cityController);

    private void OnInfoButtonClicked()
    {
        // SetData looks for this key, so the badge stays off the next time this city is shown. The
        // key contains the level, so each city is remembered by itself.
        Preferences.SetInt(CITY_INFO_CTA, 1);
        InfoButton.SetNotificationOff();
        _listener.OnInfoClicked(_cityController);
    }
}
