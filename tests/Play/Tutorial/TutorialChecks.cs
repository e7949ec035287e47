using Brantol.CameraBounds;
using Brantol.Core.Game.UI;
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Select;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

/// <summary>What must hold whichever way the tutorials were played.</summary>
internal static class TutorialChecks
{
    /// <summary>A first start on coarse frames, in which no tutorial may give up waiting for the studio.</summary>
    public static TestGame FirstStart()
    {
        var game = TestGame.Start(TestGameOptions.FirstStart);
        game.Host.FrameTime = TestGame.StudioFrameTime;
        return game.ForbidTimeouts();
    }

    public static TestGame ForbidTimeouts(this TestGame game)
    {
        GraphTimeouts.Fired += (runner, state) =>
        {
            if (runner.Node.Get<TutorialView>() is { } view) Log.Error($"{view.TutorialId} gave up in {state.Name}.");
        };
        return game;
    }

    public static void AssertPlayerHasControl(this TestGame game)
    {
        game.Advance(0.5f);
        Assert.DoesNotContain(Enum.GetValues<ETutorialLock>(), game.Get<KesTutorialHelper>().IsLockedByTutorial);
        Assert.Empty(game.Get<ISelectService>().ObjectNameFilter);
        Assert.Null(game.Get<FilteredInputModule>().clickableObject);
        Assert.Null(((CameraService)game.Get<ICameraService>()).ElementLockedOn);
        Assert.True(game.Get<CameraBounds3d>().ListeningEvents);
        Assert.Null(new TutorialFollower(game).Prompt);
        Assert.True(game.IsShown("MoneyTab") && game.IsShown("ShopButton"));
        Assert.False(game.IsShown("Cover"));
    }

    /// <summary>The first city holds what the opening tutorials ask for, once each.</summary>
    public static void AssertOpeningStaff(this TestGame game) => Assert.Equal(
        ["Beautician", "Cleaner", "Filmer", "Host", "Maintenance", "Receptionist"],
        game.People.Select(person => $"{person.Model.PeopleType}").Order());
}
