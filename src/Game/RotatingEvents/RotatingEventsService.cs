/*
 * Joins the announced run, its template and its rewards into eventController. Initialize builds it
 * and closes the enabler; Load and RefreshEnabler reopen the enabler if the player qualifies. Tick
 * then passes a finished event to the listener, and CheckProgress passes an active one to the
 * rewards service.
 */
using System.Diagnostics.CodeAnalysis;
using Brantol.Core.Game.Utils;
using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Holds the current rotating event, watches for its end and saves what the player did in it.</summary>
public sealed class RotatingEventsService(
    IRotatingEventsStaticModelService staticModels, IRotatingEventsDynamicModelService dynamicModels, ITimeProvider clock)
{
    [Inject] private readonly IRotatingEventsEnableService _enabler = null!;
    [Inject] private readonly IRotatingEventsRewardsService _rewards = null!;
    [Inject] private readonly IRotatingEventsEventListener _listener = null!;
    private List<string> _inAppsPurchased = [];

    public RotatingEventController? eventController { get; private set; }

    /// <summary>True when the saved event city, with its staff and managers, belongs to the current event.</summary>
    public bool shouldLoadEventCity { get; private set; }

    public bool isTraveling { get; set; }

    /// <summary>
    /// The attribute lets callers use eventController without a null check once this is true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(eventController))]
    public bool hasEvent => eventController is not null && _enabler.IsEnabled;

    [MemberNotNullWhen(true, nameof(eventController))]
    public bool isEventActive => hasEvent && eventController.isActive;

    [MemberNotNullWhen(true, nameof(eventController))]
    public bool isEventReadyToShow => hasEvent && eventController.shouldShow;

    public void Initialize()
    {
        eventController = BuildModel() is { } model ? new RotatingEventController(model, clock) : null;
        _inAppsPurchased = [];
        _enabler.Initialize();
    }

    public void Dispose() => eventController = null;

    public void RefreshEnabler() => _enabler.Refresh();

    public void Tick(float deltaTime)
    {
        // An end that falls during a journey is not lost, because the condition still holds at the
        // first tick after isTraveling is cleared.
        if (!isTraveling && hasEvent && eventController is { hasStarted: true, hasFinished: true })
        {
            _listener.OnRotatingEventFinished(eventController);
        }
    }

    public void CheckProgress()
    {
        if (isEventActive) _rewards.CheckRewards(eventController);
    }

    public void Load(RotatingEventSaveModel saved)
    {
        RefreshEnabler();
        // Needs the refresh above, since hasEvent is false while the enabler is closed. Only the
        // ids are compared, so a run that has since finished still matches.
        shouldLoadEventCity = hasEvent && eventController.Model.data.id == saved.currentEventID;
        if (shouldLoadEventCity) _inAppsPurchased = [.. saved.inAppsPurchased];
    }

    /// <summary>
    /// Outside the active period a fresh model is written, without the event's id or purchases.
    /// </summary>
    public RotatingEventSaveModel Save() => isEventActive
        ? new RotatingEventSaveModel { currentEventID = eventController.Model.data.id, inAppsPurchased = [.. _inAppsPurchased] }
        : new RotatingEventSaveModel();

    public void SetInAppPurchased(string id) => _inAppsPurchased.Add(id);

    public bool IsInAppPurchased(string id) => _inAppsPurchased.Contains(id);

    private RotatingEventModel? BuildModel()
    {
        if (dynamicModels.Find() is not { } data || staticModels.Find(data.templateID) is not { } template) return null;

        List<RotatingEventRewardStaticModel> rewards = [];
        foreach (var id in template.rewardIds)
        {
            // One missing reward rejects the whole event. Goals and rewards are matched by index,
            // so skipping the second of three would move the third onto the second goal.
            if (staticModels.FindReward(id) is not { } reward) return null;

            rewards.Add(reward);
        }

        return rewards is [] ? null : new RotatingEventModel(template, data, rewards);
    }
}
