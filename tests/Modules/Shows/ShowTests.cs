/*
 * Plays a show's day on ShowStage and checks when it airs, what it earns, which alert it raises,
 * and how staff, contestants, audience, tape and stories affect it. The constructor adds a
 * required host post and an optional camera post and scripts the income ports. Each test then
 * adjusts the template or adds parts, opens the stage, staffs it and plays to a given time. The
 * results are read from Heard, from the zones' states and from the show's own parts.
 */
using Brantol.FSM;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.People.Primary;

namespace Brantol.Tests.Modules;

public sealed class ShowTests : IDisposable
{
    private readonly ShowStage _stage = new();

    public ShowTests()
    {
        _stage.Answers["AddShowIncome"] = () => new ShowIncomeSummary { theoricValue = 1200, earnedValue = 1000 };
        _stage.Answers["CalculateTheoricShowIncome"] = () => 600d;
        // Parts have to be added before Open, which builds the controllers from the zones it
        // finds. Only the host post is needed for the show to air.
        _stage.AddPart("Post_Host", isRequired: true);
        _stage.AddPart("Post_Camera");
    }

    private ShowController Show => _stage.Show;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AReadyShowAirsInsideItsWindowAndIsPaidForThatLong()
    {
        _stage.Open();
        _stage.Staff("Post_Host");

        _stage.PlayUntil(1200);
        // The window opens at 1200, and a ready show goes on air in the next minute.
        Assert.False(Show.IsOnAir);
        _stage.PlayUntil(1201);
        Assert.True(Show.IsOnAir);
        Assert.True(_stage["Post_Camera"].View!.Fsm!.GetBool("OnAir"));
        Assert.Equal("Airing", _stage.StateOf("Post_Host"));

        _stage.PlayUntil(1400);
        // On air from 1201 to 1400 is one hour and 59 minutes, passed as 159 in the clock's own
        // notation and not as 119 minutes.
        Assert.Equal(["OnShowScheduleStart", "OnShowStart", "OnShowScheduleEnd", "AddShowIncome 159", "OnShowEnd"], _stage.Heard);
        Assert.Equal("Finished", _stage.StateOf("Post_Host"));
        Assert.False(_stage.View.RecordingTape.ActiveSelf);
    }

    [Fact]
    public void AShowWaitsForEveryoneAssignedAndItsAlertSaysWhy()
    {
        _stage.Open();
        Assert.Equal(ShowAlertType.CanHireEmployees, _stage.Alert);

        _stage.Staff("Post_Camera");
        _stage.PlayUntil(1215);
        Assert.Equal(ShowAlertType.MissingRequiredEmployees, _stage.Alert);

        // The camera worker is ready, but the host is assigned and still on the way, so the show
        // waits for the host and the alert changes to lateness.
        _stage.Staff("Post_Host", isReady: false);
        _stage.Shows.RefreshAlertsOnAllShows();
        _stage.PlayUntil(1229);
        Assert.Equal(ShowAlertType.EmployeesAreLate, _stage.Alert);

        // Ready after 1229, the show airs at 1230. The time to 1400 is an hour and a half, hence
        // the 130 below.
        _stage.SetReady("Post_Host", true);
        _stage.PlayUntil(1400);
        Assert.Null(_stage.Alert);
        Assert.Contains("AddShowIncome 130", _stage.Heard);
    }

    [Theory]
    [InlineData(600)]
    [InlineData(0)]
    public void AShowThatNeverGetsReadyIsCanceled(double theoric)
    {
        _stage.Answers["CalculateTheoricShowIncome"] = () => theoric;
        _stage.Open();

        _stage.PlayUntil(1400);

        Assert.Equal(["OnShowScheduleStart", "OnShowScheduleEnd", "CalculateTheoricShowIncome", "OnShowEnd"], _stage.Heard);
        // The whole theoretical income is booked under CANCELED and nothing is earned. The entry
        // has to exist even when that income is 0.
        Assert.Equal((0, theoric), (Show.LastIncomeSummary!.earnedValue, Show.LastIncomeSummary.modifiers["CANCELED"]));
        Assert.Equal("Canceled", _stage.StateOf("Post_Host"));
    }

    [Fact]
    public void AShowDisposedOnAirPaysNothingAndStopsCallingExtras()
    {
        _stage.AddPart("Stands", places: 5);
        _stage.Open();
        _stage.Staff("Post_Host");
        _stage.PlayUntil(1300);
        // Kept in a variable because the stage can't look the show up once the system is disposed.
        var show = Show;
        show.ForceSpectatorsSpawn();
        _stage.Heard.Clear();

        // Disposing the system and then the show itself must be harmless. Playing on past 1400
        // would bring the end of the show into Heard if anything were still running.
        _stage.Shows.Dispose();
        show.Dispose();
        _stage.PlayUntil(1500);

        Assert.Empty(_stage.Heard);
        Assert.Null(_stage.Alert);
        // The forced spawn brings one spectator at once and the others later. One out of five
        // seats shows that the rest were called off.
        Assert.Single(_stage.Get<IPeopleSystem>().All.OfType<SpectatorController>());
    }

    [Theory]
    [InlineData(800, 900)]
    [InlineData(1500, 1500)]
    [InlineData(1600, 900)]
    public void TheNextWindowIsTodaysOrElseTomorrowsFirst(int now, int expectedStart)
    {
        // Listed out of order, so the test fails if the first entry is simply taken. A start equal
        // to the present time still counts as today's, and at 1600 both have passed, so tomorrow's
        // 900 is next.
        _stage.ShowTemplate.startTimes = [1500, 900];
        _stage.Open(now);

        Assert.Equal(expectedStart, _stage.Shows.GetNextShow()!.GetNextTimeSchedule()!.startTime);

        // At level 0 the room isn't built, and its show drops out of the search.
        _stage["NEWS"].Model.Level = 0;
        Assert.Null(_stage.Shows.GetNextShow());
    }

    [Fact]
    public void ContestantsComeTwoHoursEarlyAndHoldTheShowUntilAllHaveArrived()
    {
        _stage.AddPart("ContestantSpot", places: 2);
        _stage.Open();
        _stage.Staff("Post_Host");
        _stage.PlayUntil(1000);
        // Two hours before 1200 is 1000, and the contestants are called only after that minute.
        Assert.Empty(Show.Contestants.ExtrasInScene);

        _stage.PlayUntil(1210);
        // One of two has arrived, so the show is held past its start although the host is ready.
        // It airs in the first minute after the second arrives.
        Show.Contestants.ExtrasInScene[0].Model.ArrivedToShow = true;
        _stage.PlayUntil(1220);
        Assert.False(Show.IsOnAir);

        Show.Contestants.ExtrasInScene[1].Model.ArrivedToShow = true;
        _stage.PlayUntil(1221);
        Assert.True(Show.IsOnAir);
    }

    [Fact]
    public void EachDaysBusFillsTheBuiltStandsAfresh()
    {
        _stage.AddPart("Stands_1", places: 2);
        _stage.AddPart("Stands_2", places: 4, level: 0);
        _stage.AddPart("Stands_3");
        _stage.Open();
        _stage.PlayUntil(1100);
        Assert.Empty(_stage.Buses);

        var yesterday = MeetBus();
        // The clock stands at 1101, so this plays almost a full day and stops just before the next
        // bus.
        _stage.PlayUntil(1100);
        var today = MeetBus();

        Assert.All(yesterday, spectator => Assert.Null(spectator.Show));
        // Stands_2 has level 0 and gets nobody. Slot numbers start at 0 in each stand, and
        // yesterday's audience no longer holds the seats.
        Assert.Equal(
            [("Stands_1", 0), ("Stands_1", 1), ("Stands_3", 0)],
            today.Select(spectator => (spectator.Fsm!.GetString("ShowZoneId"), spectator.Fsm.GetInt("ShowSlotId"))));

        List<SpectatorController> MeetBus()
        {
            _stage.PlayUntil(1101);
            Assert.Equal(1.2f, _stage.Buses[^1].ExitDelay, 0.001f);
            _stage.Buses[^1].Listener.OnBusArrivedToKesStation(Vector3.Zero);
            // Only one spectator gets off at once; the others follow during the two seconds below.
            // The list returned is a copy, so it still holds yesterday's people when the next bus
            // fills the seats.
            Assert.Single(Show.Spectators.ExtrasInScene);
            _stage.Host.Advance(2);
            return [.. Show.Spectators.ExtrasInScene];
        }
    }

    [Theory]
    [InlineData(1114, 0)]
    [InlineData(1115, 3)]
    [InlineData(1359, 3)]
    [InlineData(1400, 0)]
    public void AGameStartedAfterTheBusHasItsAudienceSeatedAtOnce(int now, int expected)
    {
        _stage.AddPart("Stands", places: 3);
        _stage.Open(now);

        // The audience is seated this way from 1115, a quarter of an hour after the bus was due,
        // until the last minute before the end at 1400.
        _stage.Shows.CheckIfShouldForceSpectatorsSpawn();
        _stage.Host.Advance(0.3f);

        // ForcedExtra marks the spectators who were seated directly, so those from a bus wouldn't
        // be counted.
        Assert.Equal(expected, Show.Spectators.ExtrasInScene.Count(spectator => spectator.Fsm!.GetBool("ForcedExtra")));
    }

    [Fact]
    public void TheControlWorkerFetchesTheTapeAndItPaysOnTheLastEmission()
    {
        _stage.Open();
        _stage.Staff("Post_Host");
        var worker = _stage.Staff("Table");
        // There has been no emission yet, so the tape has nothing to pay.
        Show.RecordingTape.FinishProcessingTape(2);
        Assert.Empty(_stage.Heard);

        _stage.PlayUntil(1400);
        Show.RecordingTape.FinishProcessingTape(2);

        Assert.True(_stage.View.RecordingTape.ActiveSelf);
        Assert.Equal(("Fetching", "NEWS"), (((Fsm)worker.Fsm!).Runner.StateName, worker.Fsm.GetString("ShowId")));
        // The table's level 2 picks the second bonus, 25 percent, and the last emission earned
        // 1000, which gives 250.
        Assert.Equal("AddMoneyWithTag 250", _stage.Heard[^1]);
    }

    [Fact]
    public void AWorkerTypeGivenTwoAnticipationsKeepsTheFirst()
    {
        // The second Host is ignored, so 30 stays and 60 goes unused. Actor has no time at its
        // position and is left out.
        var template = new ShowStaticModel { anticipationTypes = ["Host", "Host", "Actor"], anticipationTimes = [30, 60] };

        Assert.Equal(new Dictionary<string, int> { ["Host"] = 30 }, new ShowModel("NEWS", template).AnticipationTimes);
    }

    [Theory]
    [InlineData(new float[] { 10, 20 }, 0, 0)]
    [InlineData(new float[] { 10, 20 }, 7, 20)]
    [InlineData(new float[0], 1, 0)]
    public void TheTapeBonusStaysInsideItsList(float[] bonuses, int tableLevel, float expected)
    {
        _stage.ShowTemplate.processingBonus = bonuses;
        _stage.Open();

        // Level 1 is the first entry. Level 0 gives no bonus, a level past the end gives the last
        // entry, and an empty list gives 0.
        Assert.Equal(expected, Show.RecordingTape.GetTapeProcessingBonus(tableLevel));
    }

    [Fact]
    public void StoriesCountWhileThereAreReportersAndAreSpentOnTheNextEmission()
    {
        _stage.AddZone("Reporters", _stage.Host.Root, KesSlotType.Point, level: 1);
        _stage.Open();
        _stage.Staff("Post_Host");
        for (var i = 0; i < 3; i++) Show.Reporters.AddStory();
        // The stories are counted and shown, but without a reporter they are worth nothing.
        Assert.Equal(("03", 0), (_stage.View.ReportCountLabel!.Text, Show.Reporters.GetAccumulatedStoriesBonus()));

        _stage["Reporters"].Workers.SpawnWorker(associateWithZone: false);
        // Reads the bonus at the moment the income is asked for. Three stories at 5 each give 15,
        // so the stories must be cleared only after the payment, which the "00" confirms.
        _stage.Answers["AddShowIncome"] =
            () => new ShowIncomeSummary { earnedValue = Show.Reporters.GetAccumulatedStoriesBonus() };
        _stage.PlayUntil(1400);

        Assert.Equal(("00", 15), (_stage.View.ReportCountLabel.Text, Show.LastIncomeSummary!.earnedValue));
    }
}
