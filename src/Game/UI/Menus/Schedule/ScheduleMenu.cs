/*
 * Lays out a day's emissions in lanes next to a line at the present game time. PreShow places the
 * line, scrolls to it and spawns the lanes while the tab is transparent; PostShow then fades it
 * in, settles the layout and positions the cards. Own shows share one set of lanes, while each
 * store channel gets its own. Ticks move only the background and the line, so card states change
 * through Refresh.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Time;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.UI.Menus.Schedule;

/// <summary>One day of broadcasts, the studio's own and the bought ones, with a line at the present time.</summary>
public sealed class ScheduleMenu : KesMenu
{
    /// <summary>
    /// The largest number of lanes at which cards keep their full size.
    /// </summary>
    private const int MaxRoomyLanes = 2;
    private const float FadeDuration = 0.15f;

    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly ITimeService _timeService = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly ShowStoreSystem _showStoreSystem = null!;
    [Inject] private readonly KesTutorialHelper _tutorialHelper = null!;

    public required BackgroundParallax Background { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>Its labels are the hours, from midnight on.</summary>
    public required Node HoursTab { get; init; }

    public required CanvasGroup ScheduleTab { get; init; }

    /// <summary>Stretched across its parent, and anchored down it at the present time.</summary>
    public required UiNode TimeLine { get; init; }

    public required Blueprint WidgetBlueprint { get; init; }

    private PooledList<ChannelScheduleTabWidget> Lanes => field ??= new(WidgetBlueprint, ScheduleTab.Node, 1, _injector);

    /// <summary>
    /// Updates the cards that exist; lanes are built anew only when the menu opens.
    /// </summary>
    public void Refresh()
    {
        foreach (var lane in Lanes) lane.Refresh();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        Background.Initialize();
        SetTimeLineHours();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        Lanes.Clear();
    }

    protected override void PreShow()
    {
        base.PreShow();
        UiSystem.KesMainMenu.Hide();
        Background.ShowParallax();
        SetTimeLine();
        // Uses the anchor that SetTimeLine has just set, so the order of these two lines matters.
        ScrollRect.VerticalPosition = TimeLine.AnchorMin.Y;
        SpawnWidgets();
        // A fade still running from an earlier opening would raise the alpha again after it is set
        // to 0.
        Tween.KillAll(ScheduleTab);
        ScheduleTab.Alpha = 0;
    }

    protected override void PostShow()
    {
        ScheduleTab.TweenAlpha(1, FadeDuration);
        // Cards are placed in relation to their parent, so its layout must be settled before they
        // are positioned.
        Ui.SettleLayout();
        foreach (var lane in Lanes) lane.Repositionate();
    }

    protected override void PreHide()
    {
        // The main menu hidden in PreShow comes back here, unless this menu is not visible or the
        // tutorial has locked it.
        if (IsVisible && !_tutorialHelper.IsLockedByTutorial(ETutorialLock.MainMenu)) UiSystem.ShowMainMenu();
    }

    protected override void TickInternal(float deltaTime)
    {
        Background.Tick(deltaTime);
        SetTimeLine();
    }

    private void SetTimeLine()
    {
        // PlaceOf counts from the top of the day and anchors from the bottom, hence the
        // subtraction. At noon the place is 12.5 / 24, about 0.52, so the line sits at about 0.48.
        var y = 1 - ScheduleAxis.PlaceOf(_timeService.GameTime);
        (TimeLine.AnchorMin, TimeLine.AnchorMax) = (new Vector2(0, y), new Vector2(1, y));
    }

    private void SetTimeLineHours()
    {
        // A label's position among the children is its hour, inactive ones included, so their
        // order in the layout must follow the day.
        foreach (var (hour, label) in HoursTab.GetAllInChildren<Label>(includeInactive: true).Index())
            label.Text = _timeService.ToReadableGameTime(hour * TimeService.UNIFIED_HOUR);
    }

    private void SpawnWidgets()
    {
        var own = new ChannelScheduleData();
        foreach (var show in _showsSystem.ShowsInScene.Values) own.AddShowSchedules(show, show.Schedule);

        var lanes = own.GetParallelEmissions();
        // Counted before the store lanes are added, with each store channel taken as one. One own
        // lane and one channel make 2 and stay full size; two own lanes and one channel make 3 and
        // turn every card mini.
        var setAsMini = lanes.Count + _showStoreSystem.ShowsInChannels.Count > MaxRoomyLanes;
        foreach (var shows in _showStoreSystem.ShowsInChannels.Values)
        {
            // A fresh object for each channel keeps shows of different channels out of the same
            // lane.
            var bought = new ChannelScheduleData();
            foreach (var show in shows.Values) bought.AddShowSchedules(show, _showStoreSystem.GetShowSchedule(show.Id));
            lanes.AddRange(bought.GetParallelEmissions());
        }

        Lanes.Clear();
        foreach (var emissions in lanes)
        {
            var lane = Lanes.Add();
            lane.SetData(emissions);
            // Has to follow SetData, because it changes only cards that are already there.
            lane.SetAsMini(setAsMini);
        }
    }
}
