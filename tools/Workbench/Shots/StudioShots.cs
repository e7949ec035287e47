/*
 * Follows one built and staffed studio through a day and saves a picture of a different room or
 * moment at each stop. The local Take runs the game to a time, centres the camera on a zone and
 * draws, so the calls must stay in order of time. Changes between the calls, such as higher levels
 * or a strike, show in all later pictures.
 */
using Brantol.Desktop;
using Brantol.Kes.Modules.Camera;

namespace Brantol.Workbench;

/// <summary>A full studio at work, through one day.</summary>
internal static class StudioShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        var game = run.Game.Launch().WaitUntilPlayable().Click("ClaimButton").Advance(5);
        game.Host.FrameTime = TestGame.StudioFrameTime;
        game.Give(1e6).BuildEverything(level: 6).StaffEverything().JumpTo(300);

        Take(600, "C01_RECEPTION_1", "check-in");
        Take(955, "C01_NEWSSHOW_1", "news");
        Take(1005, "C01_PUBLICROOM_1", "box-office");
        Take(1130, "C01_RESTROOM_1", "break");
        Take(1255, "C01_QUIZSHOW_1", "quiz");
        game.BuildEverything(level: 15);
        Take(1310, "C01_CONTROLROOM_1", "overview", zoom: 0.4f);
        game.Employees.GetShowEmployees(game.Show("C01_COOKINGSHOW_1")).ForEach(game.Employees.SetEmployeeOnStrike);
        Take(1500, "C01_RECEPTION_1", "strike");

        void Take(int time, string zoneId, string name, float zoom = 0.1f)
        {
            // A larger zoom value is used for the overview, 0.4 against the usual 0.1.
            game.RunTo(time).Get<ICameraService>().CenterOnPoint(game.Zone(zoneId).View.Node.Position, zoom, 0.1f);
            game.Step(3);
            run.Shoot(folder, $"studio-{name}");
        }
    }
}
