/*
 * Checks a running studio against a set of rules and hands each breach to the complain callback as
 * a sentence. Look is the way in: it lists the people once, then checks them singly, as visitors,
 * against the zones' slots and queues, and last the shows. Some rules span time, so the time each
 * visitor was first seen, a log for each show and the last money total are kept between calls.
 * Look must therefore be called repeatedly, with a time that does not go back. Extras and
 * emissions are also counted in the report.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;
using Brantol.People;
using Brantol.People.Primary;
using Brantol.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Workbench;

/// <summary>The rules that a running studio keeps at all times. It watches one stay in a city.</summary>
internal sealed class StudioWatch(TestGame game, SoakReport report, Action<string> complain)
{
    /// <summary>
    /// Compared with a time in seconds, so CheckPerson multiplies it by the length of a game hour.
    /// The visit limit below is compared with game hours as they are.
    /// </summary>
    private const float LongestStateHours = 5;
    private const float LongestVisitHours = 14;

    // A crew that was put together later than this before its show may still be on its way when it is over.
    private const float NoticeHours = 1;

    private readonly IZonesSystem _zones = game.Get<IZonesSystem>();
    private readonly IPeopleSystem _people = game.Get<IPeopleSystem>();
    private readonly ShowsSystem _shows = game.Get<ShowsSystem>();
    private readonly IKesCurrencyController _currency = game.Get<IKesCurrencyController>();
    private readonly float _hourSeconds = game.HourSeconds;
    private readonly Dictionary<ShowController, ShowLog> _logs = [];
    /// <summary>
    /// Maps each visitor to the game hour at which a call of Look first saw it.
    /// </summary>
    private Dictionary<PeopleController, float> _visitors = [];
    /// <summary>
    /// Starts at zero, so the first call sees the whole total as income. That does no harm, since a
    /// show's log is new then and no emission is judged.
    /// </summary>
    private double _accumulatedMoney;

    /// <param name="now">In game hours, from any start.</param>
    public void Look(float now)
    {
        var people = _people.All.OfType<KesPeopleController>().ToList();
        people.ForEach(CheckPerson);
        CheckVisitors(people, now);
        foreach (var zone in _zones.All.OfType<KesZoneController>()) CheckZone(zone, people);

        // The gain since the last call, for the whole studio and not for one show. It is taken
        // once, before the loop, so that each show that ends in this step is held against the same
        // figure.
        var income = _currency.GetAccumulatedMoney() - _accumulatedMoney;
        _accumulatedMoney = _currency.GetAccumulatedMoney();
        foreach (var show in _shows.ShowsInScene.Values) CheckShow(show, now, income);
    }

    private void CheckPerson(KesPeopleController person)
    {
        if (GraphOf(person).TimeInState > LongestStateHours * _hourSeconds && !HasReasonToWait(person))
            complain($"{Describe(person)} is stuck.");
    }

    /// <summary>
    /// Tells a person who may stay long in one state from one who is stuck. An employee without a
    /// zone, or one whose show is on air, may wait, and so may an extra whose show is on schedule.
    /// Anybody else must be in an AtHome state, and either be off schedule or moving.
    /// </summary>
    private static bool HasReasonToWait(KesPeopleController person) => person switch
    {
        EmployeeController { AssociatedZone: null } => true,
        EmployeeController { Show.IsOnAir: true } or ExtraPeopleController { ShowSchedule.IsOnSchedule: true } => true,

        // The one state covers the night and the walk in.
        _ => GraphOf(person).StateName!.EndsWith(".AtHome", StringComparison.Ordinal)
            && (!person.Schedule.IsOnSchedule || person.View!.IsMoving),
    };

    private void CheckVisitors(List<KesPeopleController> people, float now)
    {
        var extras = people.OfType<ExtraPeopleController>().ToList();
        // Must come before the next line, which adds the newcomers to the dictionary and would
        // leave none to count.
        report.Extras += extras.Count(extra => !_visitors.ContainsKey(extra));
        // Rebuilding the dictionary drops those who have left and keeps the first hour of those
        // who stay. A visitor first seen at hour 10 is complained of once the time is past 24.
        _visitors = extras.ToDictionary(PeopleController (extra) => extra, extra => _visitors.GetValueOrDefault(extra, now));
        foreach (var extra in extras.Where(extra => now - _visitors[extra] > LongestVisitHours))
            complain($"{Describe(extra)} is left over.");
    }

    private void CheckZone(KesZoneController zone, List<KesPeopleController> people)
    {
        foreach (var slot in zone.Slots.Slots.Where(static slot => !slot.IsFree && !slot.Is(KesSlotType.ParkingSpot)))
        {
            if (_people.Find(slot.PersonId) is not KesPeopleController holder)
                complain($"A slot of {zone.Model.Id} is held by somebody who is gone.");
            else if (!Claims(holder, slot)) complain($"A slot of {zone.Model.Id} is held by {Describe(holder)}.");
        }

        var queue = zone.Queue;
        // The people who are in the queue and in a Waiting state must account for its whole
        // length. A length of 3 with only two such people is a breach.
        if (queue.Length > 0 && queue.Length != people.Count(person => queue.Contains(person) && IsQueuing(person)))
            complain($"A place in the queue of {zone.Model.Id} is held by somebody absent.");

        foreach (var worker in zone.Workers.WorkersOwned.Where(static worker => worker.AssociatedZone is null))
            complain($"{Describe(worker)} has no post in {zone.Model.Id}.");

        // A null anywhere along the chain also differs from the zone, so a missing worker or an
        // unlocked slot counts as a breach too.
        if (zone is { ParentZone.Model.IsShow: true, Workers.WorkerReady: true }
            && zone.Workers.WorkerAssociated?.Slot.CurrentLockedSlot?.OwnerZone != zone)
        {
            complain($"{zone.Model.Id} counts as ready without its worker.");
        }
    }

    /// <summary>
    /// A person who has locked the slot must also have its zone in the state machine's variables.
    /// Without the lock, only an extra can claim it, by the zone and slot index stored in its
    /// model.
    /// </summary>
    private static bool Claims(KesPeopleController person, SlotController slot) =>
        person.Slot.CurrentLockedSlot == slot
            ? person.Fsm?.GetString(PeopleVariables.ZoneId) == slot.OwnerZone.Model.Id
            : person is ExtraPeopleController { Model: var model }
                && (model.AssociatedZoneId, model.AssociatedSlotIndex) == (slot.OwnerZone.Model.Id, slot.Model.Id);

    private static bool IsQueuing(KesPeopleController person) =>
        GraphOf(person).StateName!.EndsWith(".Waiting", StringComparison.Ordinal);

    private void CheckShow(ShowController show, float now, double income)
    {
        // A fingerprint of who is in the crew, where each is posted and who is on strike. Any
        // change to it starts a new log.
        var crew = string.Join(' ', show.Employees.AssociatedEmployees.Values
            .Select(static each => (each.Model.Id, each.AssociatedZone?.Model.Id, each.Model.IsOnStrike)));
        // A new log takes the present schedule as its past and is not due. A crew that changes in
        // mid-show thus gets no verdict on that show.
        if (!_logs.TryGetValue(show, out var log) || log.Crew != crew)
            _logs[show] = log = new ShowLog(crew, now, show.IsOnSchedule);

        // Decided once, in the step in which the show opens. A crew unchanged since hour 9 makes a
        // show at 10 due, but one changed at 9.5 does not.
        if (show.IsOnSchedule && !log.WasOpen) log.IsDue = IsStaffed(show) && now - log.Since >= NoticeHours;
        if (!show.IsOnSchedule && log is { WasOpen: true, IsDue: true }) CheckEmission(show, income);
        // Must stay last, because both tests above find the opening and the closing by comparing
        // with the previous step.
        log.WasOpen = show.IsOnSchedule;
    }

    private static bool IsStaffed(ShowController show) =>
        show is { IsBuilt: true, Employees.EmployeesCount: > 0 }
        && show.Room.AreRequiredEmployeesHired()
        && show.Employees.Find(static each => each.Model.IsOnStrike) is [];

    /// <summary>
    /// Runs once when a due show closes. A telethon need only have earned something. Any other show
    /// must not be cancelled, must have earned money, and the studio's gain must exceed 99 percent
    /// of that: 1000 earned needs more than 990.
    /// </summary>
    private void CheckEmission(ShowController show, double income)
    {
        report.Emissions++;
        if (show.LastIncomeSummary!.modifiers.ContainsKey(ShowIncomeModifiers.DURATION)) report.LateEmissions++;

        // Allowing for the rounding of a large total.
        var hasPaid = show is TelethonShowController telethon
            ? telethon.TotalEarnedMoney > 0
            : show.LastIncomeSummary is { WasCanceled: false, earnedValue: > 0 and var earned } && income > earned * 0.99;
        if (!hasPaid) complain($"{show.Model.Id} was staffed, but did not air and pay.");
    }

    private static GraphRunner GraphOf(KesPeopleController person) => person.View!.Node.Require<GraphRunner>();

    private static string Describe(KesPeopleController person) => $"{person.Model.PeopleType} in {GraphOf(person).StateName}";

    /// <summary>A show since its crew last changed.</summary>
    private sealed record ShowLog(string Crew, float Since, bool WasOpen)
    {
        /// <summary>
        /// Declared again because a positional property of a record class can't be set after
        /// construction, and CheckShow updates this one at each look.
        /// </summary>
        public bool WasOpen { get; set; } = WasOpen;

        public bool IsDue { get; set; }
    }
}
