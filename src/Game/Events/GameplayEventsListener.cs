/*
 * Turns gameplay callbacks into event names and passes them to the running tutorial; when none is
 * running, the names are dropped. OnMenuClosed, OnMoneyAdded and OnMainZoneBuilt can lead to a new
 * tutorial instead. After a menu closes, that happens a frame later in OfferWhatIsDue, which also
 * checks the rotating event and may show its recap. Names are built from the formats in
 * TutorialFSMEvents, and SendInCapitals is the route for those whose argument must be in capitals.
 */
using System.Globalization;
using Brantol.Core.Game.UI;
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Root;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Popups.RotatingEvent;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;
using static Brantol.Kes.Game.Events.TutorialFSMEvents;

namespace Brantol.Kes.Game.Events;

/// <summary>Passes what happens to the running tutorial, or tries to start one. Closing any screen also saves the game.</summary>
public sealed class GameplayEventsListener : IGameplayEventsListener
{
    [Inject] private readonly ITutorialService _tutorials = null!;
    [Inject] private readonly KesTutorialHelper _tutorialHelper = null!;
    [Inject] private readonly ISaveService _saveService = null!;
    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly RotatingEventRecapPopupController _recapPopup = null!;
    [Inject] private readonly KesUserModel _user = null!;
    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly GameSystem _game = null!;

    public void OnMenuOpen(Menu menu) => SendInCapitals(MENU_OPEN_FORMAT, menu.Node.Name);

    public void OnMenuClosed(Menu menu)
    {
        // A screen may be closing to make way for another, which would cover a tutorial begun in between and trap the player.
        if (_tutorials.IsAnyTutorialRunning) SendInCapitals(MENU_CLOSED_FORMAT, menu.Node.Name);
        else Routine.NextFrame(OfferWhatIsDue);

        // Runs at once in both cases, so the save is made before anything that OfferWhatIsDue does
        // on the next frame.
        _saveService.Save();
    }

    /// <summary>
    /// Zone ids go out in their own case, unlike menu names, zone types and show ids, so a graph
    /// must spell them exactly as the model does.
    /// </summary>
    public void OnSubZoneSelectedInMenu(ZoneController zone) => Send(UI_SUBZONE_SELECTED_FORMAT, zone.Model.Id);

    public void OnZoneMenuTabSwitch(string subMenu) => Send(ZONE_MENU_SWITCH_FORMAT, subMenu);

    public void OnZoneWorkerHired(ZoneController zone, KesPeopleController worker) => Send(ZONE_WORKERSHIRED);

    public void OnZoneBuilt(ZoneController zone) => Send(ZONE_BUILT_FORMAT, zone.Model.Id);

    public void OnCityUnlocked(int cityLevel) => Send(CITY_UNLOCKED);

    public void OnTravelToCityStart(int cityLevel) => Send(EVOLUTION_STARTED_FORMAT, cityLevel);

    public void OnEmployeeHired(EmployeeController employee) => Send(EMPLOYEE_HIRED);

    public void OnEmployeeFired() => Send(EMPLOYEE_FIRED);

    public void OnEmployeeAssociatedToZone(EmployeeController employee) => Send(EMPLOYEE_ASSOCIATED);

    public void OnEmployeeFreeFromZone(EmployeeController employee) => Send(EMPLOYEE_FREE);

    public void OnZoneJobStarted(ZoneController zone) => SendInCapitals(ZONE_JOB_STARTED_FORMAT, zone.Model.Template.zoneType);

    public void OnZoneJobFinished(ZoneController zone) => SendInCapitals(ZONE_JOB_FINISHED_FORMAT, zone.Model.Template.zoneType);

    public void OnShowStarted(ShowController show) => SendInCapitals(SHOW_STARTED_FORMAT, show.Model.StaticModel.id);

    public void OnShowEnded(ShowController show) => SendInCapitals(SHOW_FINISHED_FORMAT, show.Model.StaticModel.id);

    /// <summary>
    /// Sends no event of its own: a running tutorial hears nothing of the money, and otherwise this
    /// is only a chance to start one.
    /// </summary>
    public void OnMoneyAdded()
    {
        if (!_tutorials.IsAnyTutorialRunning) _tutorialHelper.TryStartMoneyRelatedTutorial();
    }

    public void OnMainZoneBuilt(KesZoneController zone)
    {
        if (_tutorials.IsAnyTutorialRunning) Send(MAIN_ZONE_BUILT_FORMAT, zone.Model.Id);
        else _tutorialHelper.TryStartBuildRelatedTutorial(zone);
    }

    private void OfferWhatIsDue()
    {
        // Checked again because a frame has passed since the menu closed, and in that time the
        // game may have stopped playing or a tutorial may have begun.
        if (_game is not { IsInitialized: true, IsPlaying: true } || _tutorials.IsAnyTutorialRunning) return;

        // The chain stops at the first helper that returns true, so at most one of them reports a
        // start, and money comes before stars and stars before evolution.
        _ = _tutorialHelper.TryStartMoneyRelatedTutorial()
            || _tutorialHelper.TryStartStarEmployeeRelatedTutorial()
            || _tutorialHelper.TryStartEvolutionRelatedTutorial();
        // Another menu may have opened by now, or a tutorial just started may have opened one. The
        // event check and the recap then wait for a later closing that leaves the stack empty.
        if (_uiSystem.MenusStack.Count > 0) return;

        _rotatingEvents.CheckProgress();
        TryToShowRotatingEventRecapPopup();
    }

    private void TryToShowRotatingEventRecapPopup()
    {
        const string key = RotatingEventRecapPopupController.LAST_ROTATING_EVENT_ID;
        // The tutorial test is repeated here because OfferWhatIsDue may have started one a moment
        // ago.
        if (_cities.IsCurrentCityAnEvent || _rotatingEvents.isEventActive || _tutorials.IsAnyTutorialRunning) return;

        // HasKey keeps an absent entry from counting as shown. The stored id is compared with the
        // user's current event id, so a recap seen for one event does not hold back that of the
        // next.
        var wasShown = Preferences.HasKey(key) && Preferences.GetString(key) == _user.rotating_event_id;
        // A player who claimed no rewards gets no recap.
        if (!wasShown && _user.RotatingEventsClaimedRewards.Length > 0) _recapPopup.TryToShowMenu();
    }

    private void SendInCapitals(string format, string argument)
    {
        // The check only spares the conversion, since Send makes it again. A menu named Shop gives
        // "UI/OPEN/SHOP", and the invariant culture keeps that the same on any device language.
        if (_tutorials.IsAnyTutorialRunning) Send(format, argument.ToUpperInvariant());
    }

    private void Send(string format, object? argument = null)
    {
        if (!_tutorials.IsAnyTutorialRunning) return;

        // Names without a placeholder, such as "EMPLOYEE/HIRED", come out unchanged when the
        // argument is null. City level 3 gives "EVOLUTION/STARTED/3".
        _tutorials.OnGameplayEventOccurred(string.Format(CultureInfo.InvariantCulture, format, argument));
    }
}
