/*
 * Starts the game under good and bad conditions and checks which screen the player ends up on and
 * which account commands reach the server. Tests that need a fault create the game without
 * launching it, set up the server and only then launch. Logins reduces the server's command log to
 * registrations and logins, which tells a first start from a later one and counts full restarts.
 * Each test owns its game and disposes of it at the end.
 */
using brantol;
using Brantol.Core;
using Brantol.Game;
using Brantol.Kes.Content.Startup;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class StartTests
{
    private const string Register = "User/Register";
    private const string Login = "User/Login";

    [Fact]
    public void FirstStartRegistersAndTheSecondLogsTheSameUserIn()
    {
        using var game = TestGame.Start();
        var user = game.Get<UserModel>().id_user;
        Assert.StartsWith("index", user);

        // The server goes down and comes back between the two starts, so the user has to outlive
        // the server's run as well as the client's.
        game.Server.Stop();
        game.Server.Start();
        game.Restart(TimeSpan.FromHours(3));

        Assert.Equal([Register, Login], Logins(game));
        Assert.Equal(user, game.Get<UserModel>().id_user);
        Assert.NotNull(game.Get<IGameStaticModel>().GetPremiumResourceId());

        // The id alone logs in, so no report may hold it.
        var reports = Directory.GetFiles(game.Quit().Host.DataFolder, "*.jsonl", SearchOption.AllDirectories);
        // Finding a login event first proves that the reports were written. Without it, the check
        // for the id would also pass on empty files.
        Assert.Contains(reports, file => File.ReadAllText(file).Contains("USER_LOGIN"));
        Assert.All(reports, file => Assert.DoesNotContain(user, File.ReadAllText(file)));
    }

    [Fact]
    public void TheTitleCoversTheScreenUntilTheGameSceneIsThere()
    {
        using var game = TestGame.Create().Launch();
        var splash = Scenes.Find<SplashScreen>()!;
        game.RunUntil(() =>
        {
            // This runs each time the condition is polled, so one moment with neither the title
            // card nor a fully opaque splash fails the test.
            Assert.True(game.IsShown("TitleCard") || splash.CanvasGroup.Alpha == 1);
            return Scenes.IsLoaded(GameScene.Name);
        });

        // Tips are numbered from 1, and the one shown is not fixed, so any of them is accepted.
        Assert.Contains(game.Read("Tip"), Enumerable.Range(1, splash.TipsCount).Select(tip => Texts.Get($"UI_TIP_{tip}")));
        Assert.Equal(game.Get<UserModel>().id_user[..13], game.Read("UserId"));
        Assert.Empty(game.OverflowingLabels());

        game.WaitUntilPlayable();
        Assert.Equal(1, splash.Progress);
        Assert.True(splash.IsDestroyed);
    }

    [Fact]
    public void TheDebugEditorHasItsPagesInTheStudioToo()
    {
        using var game = TestGame.Start(new TestGameOptions { IsDebugBuild = true });
        var editor = brantol.gameeditor.GameEditor.instance!;
        editor.Toggle();

        foreach (var page in (string[])["TestUI", "CoreServer", "InApp", "Player"])
        {
            editor.StartNewMenuStack(page);
            // The menu is read only after two frames, once the new stack has had time to become
            // current.
            game.Step(2);
            Assert.Equal(page, editor.GetCurrentMenu()?.name);
        }
    }

    [Fact]
    public void WithoutAServerTheErrorShowsAndALaterStartWorks()
    {
        using var game = TestGame.Create();
        game.Server.Stop();
        game.Launch().WaitFor("LoginErrorPopup/QuitButton", withinSeconds: 3);

        Assert.Equal(Texts.Get("UI_LOGIN_ERROR_MESSAGE"), game.Read("LoginErrorPopup/Message"));
        Assert.Equal($"Error code {ErrorCodes.ConnectionError}", game.Read("ErrorCode"));
        Assert.Empty(game.OverflowingLabels());
        Assert.True(game.Tap("QuitButton").Host.Runtime.QuitRequested);
        Assert.False(Scenes.IsLoaded(GameScene.Name));

        // The same game is used again after its failed start, so nothing left over from the error
        // may block the next one.
        game.Server.Start();
        game.Restart();
    }

    [Fact]
    public void AProxysPageIsNamedAsSuch()
    {
        using var game = TestGame.Create();
        game.Server.Answer(Register, "<html><body>Sign in to the hotel's network</body></html>");
        game.Launch().WaitFor("QuitButton");

        Assert.Equal(Texts.Get("UI_PROXY_ERROR"), game.Read("LoginErrorPopup/Message"));
    }

    [Fact]
    public void AnOldVersionIsSentToTheStore()
    {
        List<Uri> opened = [];
        // Opened addresses go into the list instead of to the system, which keeps a browser from
        // starting and lets the test compare them.
        using var game = TestGame.Create(new() { Configure = host => host with { OpenAddress = opened.Add } });
        game.Server.Refuse(Register, ErrorCodes.ClientVersionRequireUpdate);
        game.Launch().Click("DownloadButton");

        Assert.Equal([new Uri(App.Settings["Client:StoreAddress"]!)], opened);
        Assert.False(game.IsShown("LoginErrorPopup"));
    }

    [Fact]
    public void AServerUnderMaintenanceOffersToTryAgainAndGetsInOnceItIsBack()
    {
        using var game = TestGame.Create();
        game.Server.Refuse(Register, ErrorCodes.ServerUnderMaintenance);
        game.Launch().WaitFor("ServerMaintenancePopup/RetryButton", withinSeconds: 3);
        Assert.False(game.IsShown("LoginErrorPopup"));

        game.Server.Mend();
        game.Tap("RetryButton").WaitUntilPlayable();
        Assert.False(game.IsShown("ServerMaintenancePopup"));
        // The refused attempt is logged too. No user existed after it, so the retry registers
        // again rather than logging in.
        Assert.Equal([Register, Register], Logins(game));
    }

    /// <summary>
    /// The limit lies between the two rows: 50 seconds away keeps the session with its one login,
    /// while 61 seconds brings a second.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(61, 2)]
    public void OnlyALongPauseRestartsTheGame(int seconds, int starts)
    {
        using var game = TestGame.Start();
        // The scene is fetched before the pause, because a restart loads a new one under the same
        // name and only the old object shows the difference.
        var scene = Scenes.Get(GameScene.Name)!;

        game.Minimise(TimeSpan.FromSeconds(seconds)).Advance(1).WaitUntilPlayable();

        Assert.Equal(starts, Logins(game).Count());
        Assert.Equal(starts == 1, scene.IsLoaded);
    }

    [Fact]
    public void ARestartAtAnyMomentOfTheLoadingStillEndsInTheGame()
    {
        using var game = TestGame.Start();
        // The restart falls on frames 1, 8, 15 and so on up to 113, which spreads 17 attempts over
        // the loading.
        for (var frames = 1; frames < 120; frames += 7)
        {
            game.Quit().Launch().Step(frames).Get<RestartManager>().Restart();
            game.Advance(0.5f).WaitUntilPlayable();
        }
    }

    private static IEnumerable<string> Logins(TestGame game) =>
        game.Server.Commands.Where(command => command is Register or Login);
}
