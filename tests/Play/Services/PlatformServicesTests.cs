/*
 * Checks consent, push tokens, attribution, reminders, achievements, the help desk and statistics
 * against the local services of a test game. Each test creates its own game and disposes of it at
 * the end, because many need options that must be set before launch. The usual path is to change a
 * service, let some steps or seconds pass and then read the server's command list, the stored
 * preferences or the screen. Restarts within a test show what is kept between sessions.
 */
using Brantol.Advertising;
using Brantol.Consent;
using Brantol.Core;
using Brantol.Frameworks.Achievements;
using Brantol.Frameworks.Statistics;
using Brantol.Help;
using Brantol.Messaging;
using Brantol.Notifications;
using Brantol.RemotePush;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class PlatformServicesTests
{
    [Theory]
    [InlineData("AcceptButton", true)]
    [InlineData("DeclineButton", false)]
    public void ARequiredConsentIsAskedForOnceAndBeforeTheLogin(string button, bool isObtained)
    {
        using var game = TestGame.Create(new TestGameOptions
        {
            Configure = host =>
            {
                host.Settings["Client:AskForConsent"] = "true";
                return host;
            },
        });
        // Three seconds with the question still open and an empty command list show that the login
        // waits for the answer.
        game.Launch().WaitFor(button).Advance(3);
        Assert.Empty(game.Server.Commands);

        // The status is read after a restart, so the answer must have been stored. Declining
        // counts as an answer too: the game becomes playable either way.
        game.Tap(button).WaitUntilPlayable().Restart();
        Assert.Equal(isObtained, game.Get<IConsentService>().Status == ConsentStatus.Obtained);
    }

    [Fact]
    public void AConsentFormThatCannotBeShownIsToldOfAndHoldsNothingUp()
    {
        // On a first start, where the tutorial lets only its own button through.
        using var game = TestGame.Create(TestGameOptions.FirstStart with
        {
            Configure = host =>
            {
                host.Settings["Client:AskForConsent"] = "true";
                return host;
            },
        });
        // The failure is set right after launch, before the game is run on to the point where the
        // form is wanted.
        game.Launch().Get<LocalConsentService>().FormFailure = "The form is away.";

        game.WaitUntilPlayable();
        Assert.Equal("The form is away.", game.Read("ConsentErrorPopup/Message"));
        Assert.False(game.IsShown("IdfaConfirmationMenu/Popup"));
        // The tracking menu exists but its popup stays hidden, so the check above does not pass
        // merely because the menu is missing.
        Assert.NotNull(IdfaConfirmationMenu.Instance);

        game.Tap("ConsentErrorPopup/CloseButton").Advance(1);
        Assert.False(game.IsShown("ConsentErrorPopup"));
    }

    [Fact]
    public void ATokenIsSentUntilTheServerHasItAndAgainWhenItChanges()
    {
        // The refusal is in place before the first start, so the first token never gets through.
        // The key is written only once the server has accepted a token, hence its absence here.
        using var game = TestGame.Start(new TestGameOptions { Prepare = game => game.Server.Refuse("User/UpdateToken", 11) });
        Assert.False(Preferences.HasKey(PushRegistration.LAST_TOKEN_KEY));

        game.Server.Mend();
        var token = TokenAfter(() => game.Restart());
        var sent = Count(game, "User/UpdateToken");
        // A restart with an unchanged token must not add to the count of sent commands.
        game.Restart();
        Assert.Equal(sent, Count(game, "User/UpdateToken"));
        Assert.NotEqual(token, TokenAfter(game.Get<LocalPushService>().RenewToken));

        // Runs the change, gives the sending a second and returns the stored token; it fails if
        // none was stored.
        string TokenAfter(Action change)
        {
            change();
            game.Advance(1);
            Assert.True(Preferences.HasKey(PushRegistration.LAST_TOKEN_KEY));
            return Preferences.GetString(PushRegistration.LAST_TOKEN_KEY);
        }
    }

    [Fact]
    public void AttributionIsAskedForInTheFirstSessionUntilTheCampaignIsKnown()
    {
        using var game = TestGame.Start();
        game.Advance(31).Restart();

        // One request in total covers both the 31 seconds of the first session and the start of
        // the second.
        Assert.Equal(1, Count(game, "User/ResolveAttribution"));
        Assert.False(string.IsNullOrEmpty(game.Get<UserModel>().Campaign));
    }

    [Fact]
    public void LeavingSchedulesEveryGeneratorsRemindersOutsideTheNightAndReturningCancelsThem()
    {
        using var game = TestGame.Start();
        var api = game.Get<LocalPushNotificationApi>();
        var manager = (LocalNotificationManager)api.Manager;
        var day = App.LocalNow.Date;
        // A generator may return null instead of a list, and a list may hold null entries; neither
        // may stop the reminders of the others.
        api.SubscribeNotificationGenerator(game.Host.Root.Add(new Generator(null)));
        api.SubscribeNotificationGenerator(game.Host.Root.Add(new Generator([At(23.5), null, At(31.75), At(22.75)])));

        game.Host.Runtime.SetFocus(false);
        api.RefreshNotifications(send: true);
        var generated = manager.Scheduled.Where(each => each.Title == "Test").ToList();
        // Hours count from today's midnight. 23:30 moves to 8:30 the next day (32.5) and 7:45 the
        // next day (31.75) to 8:45 (32.75), so the minutes are kept; 22:45 is early enough to
        // stay.
        Assert.Equal([32.5, 32.75, 22.75], generated.Select(each => (each.DeliveryTime - day).TotalHours));
        Assert.Contains(manager.Scheduled, each => each.DeliveryTime == day.AddDays(1).AddHours(19));

        // The tap comes before focus returns. Afterwards nothing may be scheduled, and TakeTapped
        // gives null because the game has already taken the tapped reminder.
        manager.Tap(generated[0]);
        game.Host.Runtime.SetFocus(true);
        Assert.Empty(manager.Scheduled);
        Assert.Null(manager.TakeTapped());

        PendingNotification At(double hours) => new("Test", "", "", "TEST", 0, day.AddHours(hours), false, "");
    }

    [Fact]
    public void ProgressThatReachesTheGoalUnlocksAndIsListed()
    {
        using var game = TestGame.Start();
        var achievements = game.Get<IAchievementSystem>();
        List<IMessageBusEvent> unlocked = [];
        game.Get<IMessageBus>().Subscribe<Frameworks.Achievements.AchievementUnlockedEvent>(unlocked.Add);
        Assert.False(achievements.AddProgress("UNKNOWN", 1));

        // Progress of 5 reads as 25, which puts 100 at 20. The next 16 make 21, so the goal is
        // passed rather than hit exactly and must still unlock just once.
        achievements.AddProgress("MANY_PACKS", 5);
        game.Step(5);
        Assert.Equal((25, 0), (achievements.GetProgress("MANY_PACKS"), unlocked.Count));

        achievements.AddProgress("MANY_PACKS", 16);
        game.Step(8).Get<IAchievementsPlatform>().ShowAchievements(() => { });
        Assert.Single(unlocked);
        Assert.Contains("Earned", game.Advance(0.5f).ReadAll("MANY_PACKS/State/Label"));
    }

    [Fact]
    public void TheDeskKeepsMessagesAndHearsOnlyItsOwnPushesWhileItsSceneLives()
    {
        using var game = TestGame.Start();
        Scenes.Register("Help", root => root.Add(new Scope { Installers = [new HelpshiftCoreInstaller()] }));
        // The desk is resolved from the scope of the help scene, and the reference is held so that
        // its count can be read after the scene is unloaded.
        var container = Scope.Of(Scenes.Load("Help", additive: true))!.Container;
        var desk = container.Resolve<LocalSupportDesk>();

        container.Resolve<IHelpSystem>().ShowFAQS();
        // The text contains a tag on purpose: it must come back as typed and not be taken for
        // formatting.
        game.Click("MESSAGESTab").Tap("MessageField").Type("<b>Hello").Tap("KeepButton").Back();
        container.Resolve<IHelpSystem>().ShowConversation();
        Assert.Equal("<b>Hello", game.WaitFor("MessageField").Read("SupportScreen/Message"));

        Push("campaign");
        Push("helpshift");
        Scenes.Unload("Help");
        Push("helpshift");
        // Of three pushes one counts: the first has another origin, and the last arrives after the
        // scene is gone.
        Assert.Equal(1, desk.UnreadMessages);

        void Push(string origin)
        {
            game.Get<LocalPushService>().Push(new PushMessage("desk", new Dictionary<string, string> { ["origin"] = origin }));
            game.Step(2);
        }
    }

    [Fact]
    public void OnlyStatisticsThatTheServerMadeCanBeRaised()
    {
        using var game = TestGame.Start();
        var statistics = game.Get<IStatisticsProvider>();
        var sessions = statistics.GetProgressValue("NUM_SESSIONS", -1);

        statistics.AddProgress("NUM_SESSIONS", 2);
        // A negative amount is ignored, so the value below rises by 2 and not by -3.
        statistics.AddProgress("NUM_SESSIONS", -5);

        Assert.Equal(sessions + 2, game.Get<IGameDynamicModel>().GetStatistic("NUM_SESSIONS")!.int_value);
        statistics.AddProgress("NUM_SESSIONS", int.MaxValue);
        // The value stops at the largest int instead of wrapping round to a negative number.
        statistics.AddProgress("NUM_SESSIONS", 1);
        Assert.Equal(int.MaxValue, statistics.GetProgressValue("NUM_SESSIONS"));
        Assert.Equal(7, statistics.GetProgressValue("UNKNOWN", 7));
        // Reading an unknown statistic gives the fallback, but raising one throws.
        Assert.Throws<ArgumentException>(() => statistics.AddProgress("UNKNOWN", 1));
    }

    private static int Count(TestGame game, string command) => game.Server.Commands.Count(sent => sent == command);

    private sealed class Generator(PendingNotification?[]? notifications) : LocalPushNotificationGenerator
    {
        public override PendingNotification?[]? GenerateNotifications() => notifications;
    }
}
