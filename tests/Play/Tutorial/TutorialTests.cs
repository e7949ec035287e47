/*
 * Checks the tutorials from the first start to the second city: their pace, their order, and how
 * they end when money, the event or the server is missing. Most of the playing is done by a
 * TutorialFollower, whose callback lets a test look at the game or disturb it at a prompt. Other
 * tests drive the progress service directly and compare the device, the server and the analytics
 * journal. Each test starts and disposes of its own game, because progress is stored and would
 * carry over.
 */
using Brantol.Analytics;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Tutorial.Secondary;
using Brantol.Workbench;
using Newtonsoft.Json.Linq;

namespace Brantol.Tests.Play;

public sealed class TutorialTests
{
    [Fact]
    public void TheOpeningIsShortPaysEarlyAndLeavesAStudioThatEarns()
    {
        using var game = TutorialChecks.FirstStart();
        var follower = new TutorialFollower(game) { ReactionSeconds = 1.2f };
        var start = game.Clock.GetUtcNow();
        double? firstPay = null;
        follower.Follow(() =>
        {
            Assert.Empty(game.OverflowingLabels());
            // Runs at every prompt, but only the first one that finds a paid emission sets the
            // time.
            if (game.Show("C01_NEWSSHOW_1").LastIncomeSummary is { earnedValue: > 0 }) firstPay ??= Seconds();
        });

        // If no show has paid, the fallback of 0 lies below the range and fails the test.
        Assert.InRange(firstPay ?? 0, 1, 90);
        Assert.InRange(Seconds(), 0, 5 * 60);
        game.AssertPlayerHasControl();
        game.AssertOpeningStaff();

        // The broken camera is mended in time for the very next show.
        game.SetMoney(0).RunTo(1600);
        Assert.False(game.Zone("C01_NEWSSHOW_CAMERA_1_1").Model.Broken);
        // The purse was emptied before the run, so this money was earned since then.
        Assert.InRange(game.Money, 450, double.MaxValue);

        double Seconds() => (game.Clock.GetUtcNow() - start).TotalSeconds;
    }

    [Fact]
    public void APennilessPlayerFollowsAllSixteenAndGetsTheControlsBackEachTime()
    {
        using var game = TutorialChecks.FirstStart();
        var follower = new TutorialFollower(game);
        List<string> played = [];
        foreach (var _ in TutorialTour.Play(game, follower, AtPrompt)) game.AssertPlayerHasControl();

        var all = game.Get<ITutorialService>().Tutorials.ToList();
        Assert.Equal(16, all.Count);
        // A tutorial is noted once for each of its prompts. Distinct keeps the first of each in
        // order, so this also checks that they were played in the order of the service.
        Assert.Equal(all.Select(tutorial => tutorial.Id), played.Distinct());

        // On a new machine only the server knows.
        foreach (var tutorial in all) Preferences.Delete(tutorial.Id);
        Assert.All(game.Step(2).Restart().Get<ITutorialService>().Tutorials, tutorial => Assert.True(tutorial.IsCompleted));

        void AtPrompt()
        {
            played.Add(follower.Tutorial!);
            // The purse is emptied again at each dialog, so no lesson can rely on money saved up
            // earlier.
            if (game.IsShown("DialogMenu")) game.SetMoney(0);
        }
    }

    [Theory]
    [InlineData("StartTelethon Reassure.Line")]
    [InlineData("StartTelethon Open")]
    [InlineData("StartTelethon Enter")]
    [InlineData("TelethonFlow Staff.Point")]
    public void AnEventThatEndsUnderItsTutorialLetsThePlayerGo(string place)
    {
        using var game = TestGame.StartStudio(new() { Tutorials = [EKesTutorial.StartTelethon, EKesTutorial.TelethonFlow] });
        game.ClaimDailyGift().Build("C01_COOKINGSHOW_1").Restart();
        var follower = new TutorialFollower(game);
        var events = game.Get<RotatingEventsService>();
        Assert.True(events.isEventActive);
        follower.Follow(() =>
        {
            if (follower.Place != place) return;

            var dates = events.eventController!.Model.data;
            // An event that finishes at the moment it started is over at once, whatever the clock
            // says.
            dates.finishTimestamp = dates.startTimestamp;
            game.Advance(1);
        });

        // This also shows that the place was reached: otherwise the dates would be untouched and
        // the event still active.
        Assert.False(events.isEventActive);
        game.Advance(1).CloseMenus().Advance(1).WaitUntilPlayable().CloseMenus().AssertPlayerHasControl();
        Assert.False(game.Get<ICitySystem>().IsCurrentCityAnEvent);
    }

    [Fact]
    public void AVisitToTheEventKeepsTheFirstCitysLessonsForLater()
    {
        EKesTutorial[] later = [EKesTutorial.StarHostData, EKesTutorial.Evolution_Start, EKesTutorial.SecondStation];
        using var game = TestGame.StartStudio(new() { Tutorials = later });
        game.ClaimDailyGift().OpenEvents();
        game.EnterEvent().LeaveEvent().Dismiss();

        var tutorials = game.Get<ITutorialService>().Tutorials.Where(tutorial => later.Any(id => $"{id}" == tutorial.Id)).ToList();
        // Assert.All passes on an empty list, so an id that matched no tutorial would go unnoticed
        // without this count.
        Assert.Equal(later.Length, tutorials.Count);
        Assert.All(tutorials, tutorial => Assert.False(tutorial.IsCompleted, tutorial.Id));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADevelopmentBuildCanBeSetToPlayWithoutTutorials(bool debugBuild)
    {
        using var game = TestGame.Start(TestGameOptions.FirstStart with
        {
            IsDebugBuild = debugBuild,
            Configure = host =>
            {
                host.Settings["Client:TutorialDisabled"] = "true";
                return host;
            },
        });
        game.Advance(5);

        // The setting is true in both cases. A debug build obeys it and runs no tutorial, while
        // the other build ignores it and has one running.
        Assert.Equal(!debugBuild, game.Get<ITutorialService>().IsAnyTutorialRunning);
        if (debugBuild) game.AssertPlayerHasControl();
    }

    [Fact]
    public void AFirstStepAlsoReportsTheStartAndTheLastFinishesOnTheDeviceAndTheServer()
    {
        const string id = nameof(EKesTutorial.HireCleaner);
        using var game = TestGame.StartStudio();
        var (progress, steps) = (game.Get<ITutorialProgressService>(), game.Get<ITutorialSettingsProvider>().GetTutorial(id).Steps);
        // Removes what the start of the game has reported, so that the journal holds only the
        // events of the two steps below.
        App.Data.Delete(AnalyticsJournal.Path);

        // A step below the one stored takes its place.
        progress.CompleteStep(id, 1);
        Assert.False(progress.IsCompleted(id));
        // Counted after the first step, so that the last step alone accounts for the one further
        // call.
        var saved = game.Calls("Progress/Set");
        progress.CompleteStep(id, steps);
        game.Advance(1);

        Assert.True(progress.IsCompleted(id));
        Assert.Equal((steps, saved + 1), (Preferences.GetInt(id), game.Calls("Progress/Set")));
        // Each step is written with two digits: a tutorial of 7 steps gives Steps:01, Start,
        // Steps:07 and Finish, in that order.
        Assert.Equal(
            [$"{id}:Steps:01", $"{id}:Start", $"{id}:Steps:{steps:00}", $"{id}:Finish"],
            App.Data.ReadText(AnalyticsJournal.Path).Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => (string)JObject.Parse(line)["name"]!)
                .Where(name => name.StartsWith("Tutorial:", StringComparison.Ordinal))
                .Select(name => name["Tutorial:".Length..]));
    }

    [Fact]
    public void ASecondCityRetiresTheFirstCitysLessonsWithoutShowingThem()
    {
        using var game = TestGame.StartStudio().ClaimDailyGift().TravelTo(2).Arrive();
        game.Get<ISaveService>().Save();
        var progress = game.Get<ITutorialProgressService>();
        // The range goes by the numeric order of the enum, so a lesson added between these two
        // values is included here.
        var firstCity = Enum.GetValues<EKesTutorial>()
            .Where(id => id is > EKesTutorial.Unknown and <= EKesTutorial.Evolution_Start and not EKesTutorial.StrikeFlow)
            .Select(id => id.ToString())
            .ToList();
        // Leaves every lesson begun but unfinished, the state in which it could still be resumed.
        firstCity.ForEach(id => progress.CompleteStep(id, 1));

        // The call must find nothing to start, and afterwards all the lessons left at their first
        // step must count as completed.
        Assert.False(game.Get<KesTutorialHelper>().TryStartAnyTutorial());
        Assert.All(firstCity, id => Assert.True(progress.IsCompleted(id), id));
        Assert.False(game.Get<ITutorialService>().IsAnyTutorialRunning);
    }

    [Fact]
    public void TheOpeningNeedsNoServer()
    {
        using var game = TutorialChecks.FirstStart();
        // The server goes away after the start, so it is the following of the lessons that must do
        // without it.
        game.Server.Stop();
        new TutorialFollower(game).Follow();
        game.AssertPlayerHasControl();
    }
}
