/*
 * Plays shows from hiring to payment and checks who is at their post, when the show is on air and
 * what it earns. JumpTo moves the clock without playing the time between, whereas RunTo and
 * RunUntil play it, so a test jumps close to a show and then runs through it. A finished or
 * cancelled show leaves its result in LastIncomeSummary, whose modifiers tell why the pay differs
 * from the theoretical value.
 */
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Shows;
using Brantol.Time;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

public sealed class ShowTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio().Give(100_000);

    /// <summary>
    /// Looked up on each use, because Restart puts new controllers in place of the old ones.
    /// </summary>
    private ShowController NewsShow => _game.Show(News);

    private TimeSchedule Bulletin => NewsShow.Schedule[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStaffedShowAirsOnTimeAndPaysInFullAsItEnds()
    {
        // At the exact start time the show is not yet on air; half a second later it has to be.
        _game.Staff(News).JumpTo(100).RunTo(Bulletin.startTime);
        Assert.False(NewsShow.IsOnAir);
        _game.Advance(0.5f);
        Assert.True(NewsShow.IsOnAir);

        // Read just before the end, so that the difference below holds the show's pay and not the
        // day's other costs.
        var money = _game.RunTo(Bulletin.finishTime - 1).Money;
        _game.RunUntil(() => !NewsShow.IsOnAir, 1);

        var summary = NewsShow.LastIncomeSummary!;
        // A show that starts late gets a negative DURATION modifier, so its absence means that the
        // full length was aired.
        Assert.DoesNotContain(ShowIncomeModifiers.DURATION, summary.modifiers.Keys);
        Assert.InRange(summary.earnedValue, summary.theoricValue / 2, double.MaxValue);
        // The last argument is the number of decimals compared.
        Assert.Equal(summary.earnedValue, _game.Money - money, 3);
    }

    [Fact]
    public void AShowWaitsForItsCrewAndIsCancelledWithoutThem()
    {
        // Only the host is hired. The camera post stays empty, and that alone keeps the show off
        // the air.
        var host = _game.HireEmployee(NewsHost);
        _game.JumpTo(800).RunTo(Bulletin.startTime + 10);
        Assert.True(NewsShow is { IsOnSchedule: true, IsOnAir: false } && _game.Zone(NewsHost).Workers.WorkerReady);

        _game.RunUntil(() => !NewsShow.IsOnSchedule).Advance(3);
        Assert.True(NewsShow.LastIncomeSummary!.WasCanceled);
        Assert.NotSame(host.AssociatedZone, host.Slot.CurrentLockedSlot?.OwnerZone);

        // The missing camera operator arrives ten past the second start, so this show airs late
        // and is paid for a shorter time.
        _game.RunTo(NewsShow.Schedule[1].startTime + 10).HireEmployee(NewsCamera);
        _game.RunUntil(() => NewsShow.IsOnAir).RunUntil(() => !NewsShow.IsOnAir);
        Assert.True(NewsShow.LastIncomeSummary.modifiers[ShowIncomeModifiers.DURATION] < 0);
    }

    [Fact]
    public void AMiserableHostStrikesThroughARestartAndComesBack()
    {
        var host = _game.HireEmployee(NewsHost);
        _game.Staff(News).JumpTo(700);
        // Done before the restart, so the strike has to follow from the mood that was saved.
        host.Happiness.AddHappiness(-1);

        _game.Restart().RunTo(Bulletin.finishTime + 5);
        // The old reference belongs to the game before the restart, so the host is fetched again
        // from the post.
        host = (EmployeeController)_game.Zone(NewsHost).Workers.WorkerAssociated!;
        Assert.True(host is { Model.IsOnStrike: true, View.Position.Z: > 12 }, "The host is on the picket line.");
        Assert.True(NewsShow.LastIncomeSummary!.WasCanceled);

        _game.Employees.ReHireEmployee(host);
        _game.RunUntil(() => NewsShow.IsOnAir, 5 * _game.HourSeconds);
    }

    [Fact]
    public void NobodyWalksOutOnAir()
    {
        var host = _game.HireEmployee(NewsHost);
        _game.Staff(News).JumpTo(900).RunUntil(() => NewsShow.IsOnAir);
        // Taken once the show is on air, when the host is in place. The comparison below is exact,
        // so the smallest step away from the post fails the test.
        var post = host.View!.Position;

        host.StartStrike();
        _game.RunTo(Bulletin.finishTime - 1);
        Assert.Equal(post, host.View.Position);

        // The strike was only put off: once the show is over, the host has two game hours to reach
        // the picket line.
        _game.RunUntil(() => host.View.Position.Z > 12, 2 * _game.HourSeconds);
    }

    [Fact]
    public void ARepairerWhoIsFiredAtTheCameraDoesNotHoldUpTheShow()
    {
        _game.Build(Locker).Staff(News).JumpTo(845).RunUntil(() => _game.Zone(NewsCamera).Workers.WorkerReady);
        // The camera is broken while its operator already stands ready, and the repairer is hired
        // only afterwards, so there is a repair to go to.
        _game.Zone(NewsCamera).Repairs.SetAsBroken();
        var repairer = _game.HireWorker(Energy);

        // Waits until the repairer holds a slot at the camera, then fires them. No step follows,
        // so the post has to be ready again at once.
        _game.RunUntil(() => repairer.Slot.CurrentLockedSlot?.OwnerZone.Model.Id == NewsCamera).Zone(Energy).Workers.FireWorker();

        Assert.True(_game.Zone(NewsCamera).Workers.WorkerReady);
    }

    [Fact]
    public void AHostHiredOnAirSitsThatShowOutAndWorksTheNext()
    {
        // Staff has already filled this post, so the hire puts a newcomer into it in the middle of
        // the show. The spot counts as unfilled for this airing, which is why SPOTS appears among
        // the modifiers.
        _game.Staff(News).JumpTo(900).RunUntil(() => NewsShow.IsOnAir).HireEmployee(NewsHost);

        _game.RunUntil(() => !NewsShow.IsOnAir);
        Assert.Contains(ShowIncomeModifiers.SPOTS, NewsShow.LastIncomeSummary!.modifiers.Keys);

        _game.RunTo(NewsShow.Schedule[1].startTime + 2);
        Assert.True(NewsShow.IsOnAir);
    }

    [Fact]
    public void TheTapeIsFetchedProcessedAndPaidFor()
    {
        _game.Staff(News).Staff(Control).JumpTo(900).RunTo(Bulletin.finishTime + 1);
        var (tape, editor) = (((ShowView)NewsShow.View!).RecordingTape, NewsShow.RecordingTape.ControlWorker!);
        Assert.True(tape.ActiveSelf);

        // Both waits are needed in this order. The editor has no job before the tape is fetched,
        // so without them the wait for the job's end would be over at once.
        _game.RunUntil(() => !tape.ActiveSelf).RunUntil(() => editor.ZoneJob.CurrentJob is not null);
        var money = 0d;
        _game.RunUntil(() =>
        {
            // Sampled at each check while the job runs, so the last value is the money just before
            // the payment.
            if (editor.ZoneJob.CurrentJob is not null) money = _game.Money;
            return editor.ZoneJob.CurrentJob is null;
        });

        // The bonus is a percentage: a bonus of 20 on earnings of 500 would pay 500 * 0.2 = 100.
        var share = NewsShow.RecordingTape.GetTapeCurrentLevelProcessingBonus() / 100;
        Assert.Equal(NewsShow.LastIncomeSummary!.earnedValue * share, _game.Money - money, 2);
    }

    [Fact]
    public void GuestsAndABusloadOfSpectatorsTakeTheirPlacesAndLeaveAgain()
    {
        var show = _game.Build(Foyer).Staff(Talk).JumpTo(1100).Show(Talk);

        _game.RunTo(show.Schedule[0].startTime + 2);
        Assert.True(show.IsOnAir);
        Assert.NotEmpty(show.Contestants.ExtrasInScene);
        Assert.Equal(show.Spectators.GetExtraSpotsCount("Stands"), show.Spectators.GetExtraPeopleAlreadyInShow());

        // Copied into a list, so that each extra can still be asked whether it is disposed after
        // it has left the game.
        var extras = _game.People.OfType<ExtraPeopleController>().ToList();
        _game.RunUntil(() => extras.TrueForAll(extra => extra.IsDisposed), 6 * _game.HourSeconds);
        Assert.True(show.LastIncomeSummary!.modifiers[ShowIncomeModifiers.SPECTATORS] > 0);
    }

    [Fact]
    public void AHostWhoStepsOutOfThePoseOnAirWalksBackAndTakesItUpAgain()
    {
        var show = _game.Build(Foyer).Staff(Talk).JumpTo(1100).Show(Talk);
        _game.RunTo(show.Schedule[0].startTime + 2);
        var host = (EmployeeController)_game.Zone(TalkHost).Workers.WorkerAssociated!;
        var (post, graph) = (host.View!.Position, ((ShowView)show.View!).Fsm!.Runner);
        Assert.True(host.View.Animator!.GetBool("sit_talk"));

        // The variable names whom Regroup acts on, so it is set before the jump to that state.
        graph.Variable<string>("Spot").Value = TalkHost;
        graph.GoTo("Regroup");
        _game.Step(2);
        Assert.False(host.View.Animator.GetBool("sit_talk"));

        _game.Advance(3);
        Assert.True(host.View.Animator.GetBool("sit_talk"));
        // The host has walked back, so a small distance is allowed instead of an exact match.
        Assert.True(Vector3.Distance(post, host.View.Position) < 0.05f, $"The host sits at {host.View.Position}.");
    }

    [Fact]
    public void SpectatorsWhoFindTheBoxOfficeShutTryAgain()
    {
        var show = _game.Build(Foyer).Staff(Talk).JumpTo(1100).Show(Talk);
        var queue = _game.Zone(BoxOffice).Queue;
        _game.RunUntil(() => queue.Length > 0, 3 * _game.HourSeconds);

        // Closing sends the waiting spectators away. The box office opens again with no step
        // between, so full stands depend on those people coming back by themselves.
        queue.Close();
        queue.Open();
        _game.RunUntil(() => show.IsOnAir, 4 * _game.HourSeconds);

        Assert.Equal(show.Spectators.GetExtraSpotsCount("Stands"), show.Spectators.GetExtraPeopleAlreadyInShow());
    }

    [Fact]
    public void ExtrasOnTheirWayOutAreGoneAfterAJumpOfTheClock()
    {
        var show = _game.Build(Foyer).Staff(Talk).JumpTo(1100).Show(Talk);
        _game.RunTo(show.Schedule[0].finishTime + 10);
        // Makes sure that somebody is still on the way out; otherwise the last check would pass
        // without proving anything.
        Assert.Contains(_game.People, person => person is ContestantController);

        _game.JumpTo(500);

        Assert.DoesNotContain(_game.People, person => person is ExtraPeopleController);
    }

    [Fact]
    public void AGameThatStartsAfterTheBusHasGoneFindsTheStandsFull()
    {
        // The clock is set before the restart, and only two seconds are played after it, so the
        // spectators have to be placed at the start and cannot have come by bus.
        var show = _game.Build(Foyer).Staff(Talk).JumpTo(1255).Restart().Advance(2).Show(Talk);

        Assert.Equal(show.Spectators.GetExtraSpotsCount("Stands"), show.Spectators.GetExtraPeopleAlreadyInShow());
    }
}
