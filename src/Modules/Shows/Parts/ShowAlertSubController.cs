/*
 * Chooses at most one bubble for a show's room. RefreshAlerts must be called when schedule, crew
 * or lock changes; it displays the first reason ChooseAlert finds, or hides the bubble on null.
 */
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Shows.Secondary;

namespace Brantol.Kes.Modules.Shows;

/// <summary>The bubble that tells the player what a show is missing.</summary>
public sealed class ShowAlertSubController(ShowController show, IAlertViewsPool pool, IShowAlertLockService lockService)
    : RoomAlertSubController(show.Room.RoomController, pool, PoolId)
{
    public const string PoolId = "ShowAlert";

    public void RefreshAlerts()
    {
        if (ChooseAlert() is { } alert) ShowAlert((int)alert);
        else HideAlert();
    }

    private ShowAlertType? ChooseAlert()
    {
        if (!show.IsBuilt || !lockService.CanShowAlerts()) return null;

        var room = show.Room;
        // Outside its window, or once on air, the show is not waiting for its crew, so only open
        // spots are worth a bubble.
        if (!show.IsOnSchedule || show.IsOnAir) return room.AreCurrentSpotsFilled() ? null : ShowAlertType.CanHireEmployees;
        // Missing staff is tested before lateness, and a show with nobody assigned counts as
        // missing staff even if it requires no one.
        if (!room.HasAtLeastOneAssignedEmployee() || !room.AreRequiredEmployeesHired())
            return ShowAlertType.MissingRequiredEmployees;
        return room.AreEmployeesReady() ? null : ShowAlertType.EmployeesAreLate;
    }

    public sealed class Factory : Factory<ShowController, ShowAlertSubController>;
}
