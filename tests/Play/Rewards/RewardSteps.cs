using Brantol.Workbench;

namespace Brantol.Tests.Play;

/// <summary>What the tests of the shop and the prizes share.</summary>
internal static class RewardSteps
{
    /// <summary>A studio that offers its first daily gift. Its frames are fine enough to fall inside an animation.</summary>
    public static TestGame AtFirstGift() => TestGame.Start().WaitFor("DailyPrizesPopup/ClaimButton");

    public static TestGame AtLeisure() => AtFirstGift().ClaimDailyGift();

    extension(TestGame game)
    {
        public int Calls(string command) => game.Server.Commands.Count(sent => sent == command);

        public TestGame DoubleClick(string path)
        {
            var point = game.WaitFor(path).Aim(path);
            game.TapScreen(point).TapScreen(point);
            return game;
        }

        /// <summary>Expects the error popup, with no loading popup left under it, and closes it.</summary>
        public TestGame DismissError()
        {
            game.WaitFor("SimplePopup/OkButton", 120);
            Assert.False(game.IsShown("LoadingPopup"));
            return game.Tap("SimplePopup/OkButton").Advance(1);
        }
    }
}
