/*
 * Places one emission's card along its lane and shows whether it is on air or paused. SetData has
 * to come first, because Refresh and SetPositionInParent both read the data it stores. SetData
 * also refreshes the tabs, but placing the card is left to the caller.
 */
using Brantol.Engine.UI;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.UI.Menus.Schedule;

/// <summary>The card of one emission. It hangs by its top edge from the top of its lane.</summary>
public sealed class ShowScheduleWidget : UiComponent
{
    [Inject] private readonly ITimeService _timeService = null!;

    private IShowScheduleData? _scheduleData;

    public required ShowLogoWidget ShowLogoWidget { get; init; }
    public Node? OnAirTab { get; init; }
    public Node? PausedTab { get; init; }
    public Node[] HideInMiniObjects { get; init; } = [];

    public void SetData(IShowScheduleData scheduleData)
    {
        _scheduleData = scheduleData;
        ShowLogoWidget.SetData(scheduleData.ShowStaticId);
        Refresh();
    }

    public void Refresh()
    {
        // Without data both tabs are switched off.
        OnAirTab?.SetActive(_scheduleData?.IsOnAir(_timeService.GameTime) ?? false);
        PausedTab?.SetActive(_scheduleData?.IsPaused(_timeService.GameTime) ?? false);
    }

    public void SetPositionInParent()
    {
        if (_scheduleData?.Schedule is not { } schedule || Node.Parent is not UiNode lane) return;

        Rect.SetSize(Axis.Vertical, ScheduleAxis.LengthOf(schedule) * lane.Height);
        // Y is negated so that a later start hangs lower: a place of 0.25 in a lane 800 high gives
        // -200.
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = -ScheduleAxis.PlaceOf(schedule.startTime) * lane.Height };
    }

    public void SetMiniVersion(bool isMini)
    {
        foreach (var detail in HideInMiniObjects) detail.SetActive(!isMini);
    }
}
