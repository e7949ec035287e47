/*
 * Picks one random act and does it to a running game, so that a soak meets staff changes,
 * breakdowns, strikes and reloads in unplanned order. Disturb draws from the weighted Choices, and
 * the acts draw their targets through Pick. An act that finds no target does nothing, yet its name
 * is still returned. The caller shares the Random, so one more or one fewer draw here shifts all
 * later ones.
 */
using Brantol.Kes.Game.NightSkipper;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Workbench;

/// <summary>Does to a running studio, at any moment, what a player or bad luck might.</summary>
internal sealed class Meddler(TestGame game, Random random)
{
    /// <summary>
    /// The weights add up to 31, so PutRight comes up 10 times in 31, or 10 in 33 when the two
    /// reloads are allowed. It needs this weight because the other acts keep undoing the staffing.
    /// </summary>
    private (int Weight, Action Act)[] Choices => field ??=
    [
        (10, PutRight), (6, Upgrade), (3, FireEmployee), (2, MoveEmployee), (3, FireWorker), (1, LoseWorker), (1, Strike),
        (2, GiveDressingRoom), (2, BreakSomething), (1, SkipNight),
    ];

    /// <summary>Returns the name of what it did.</summary>
    public string Disturb(bool mayReload)
    {
        Action[] reloads = mayReload ? [Restart, Travel] : [];
        var act = Pick(Choices.SelectMany(choice => Enumerable.Repeat(choice.Act, choice.Weight)).Concat(reloads))!;
        act();
        // The method's name becomes the key under which the soak counts the act, and the report
        // looks up its restarts by the name Restart. Renaming an act changes the report.
        return act.Method.Name;
    }

    private void PutRight()
    {
        // Strikers come back first and those without a zone are let go, so that the staffing at
        // the end fills whatever is still open.
        game.Employees.Find(static each => each.Model.IsOnStrike).ForEach(game.Employees.ReHireEmployee);
        game.Employees.Find(static each => each.AssociatedZone is null).ForEach(game.Employees.FireEmployee);
        game.StaffEverything();
    }

    private void Upgrade() =>
        Pick(game.Zones.Where(static zone => zone.Build is { CanLevelUp: true, IsBuilding: false }))?.Build.LevelUp();

    private void FireEmployee()
    {
        if (PickEmployee() is not { } employee) return;

        // The menu takes the spot away first, but nothing else relies on that.
        if (random.Next(2) == 0) game.Employees.FreeEmployeeFromZone(employee);
        game.Employees.FireEmployee(employee);
    }

    private void MoveEmployee()
    {
        if (PickEmployee() is not { } employee) return;

        // A spot is a zone inside a show that asks for this employee's type of worker. Taken spots
        // are not left out, so a move can also land on somebody else's place.
        var spots = game.Zones.Where(zone =>
            zone is { ParentZone.Model.IsShow: true }
                && zone.Model.Template.showWorkerType == employee.Model.Template.workerType);
        if (Pick(spots) is { } spot)
            game.Employees.AssociateEmployeeToShow(employee, spot, game.Show(spot.ParentZone!.Model.Id));
    }

    private void FireWorker() => PickEmployer()?.Workers.FireWorker();

    private void LoseWorker()
    {
        if (PickEmployer() is not { } room) return;

        room.Workers.MakeWorkerQuit();
        // Fills the place at once, so this tests the quitting itself and not a room left short.
        game.Staff(room.Model.Id);
    }

    private void Strike()
    {
        // An event city has no strikes here, so the act passes without effect there.
        if (!game.Get<ICitySystem>().IsCurrentCityAnEvent) PickEmployee()?.StartStrike();
    }

    private void GiveDressingRoom()
    {
        if (PickEmployee() is { } employee && Pick(game.Zones.OfType<DressingRoomController>()) is { } room)
            game.Employees.AssociateEmployeeToDressingRoom(employee, room);
    }

    private void BreakSomething() =>
        Pick(game.Zones.Where(static zone => zone.Model.GetBreakProbability() > 0))?.Repairs.SetAsBroken();

    private void SkipNight() => game.Get<INightSkipperService>().SkipNight();

    private void Restart() => game.Restart(TimeSpan.FromSeconds(random.Next(60)));

    // Back to the same city, which takes down and brings up the same services as a journey to any other.
    private void Travel() => game.TravelTo(game.Get<ICitySystem>().CurrentLoadedCity!.Model.level);

    // Those whom their zone hires by itself are not the player's to move.
    private EmployeeController? PickEmployee() =>
        Pick(game.Employees.Find(static each => each.AssociatedZone is not (null or AutoHireZoneController)));

    /// <summary>
    /// Rooms without workers are left out, so the caller has somebody to fire or lose.
    /// </summary>
    private KesZoneController? PickEmployer() => Pick(game.Zones.Where(static zone => zone.Workers.WorkersOwned.Count > 0));

    /// <summary>
    /// Copies the items first, so an act may change the collection they came from. An empty list
    /// gives null without using up a random number.
    /// </summary>
    private T? Pick<T>(IEnumerable<T> items) where T : class =>
        items.ToList() is [_, ..] list ? list[random.Next(list.Count)] : null;
}
