using Brantol.Desktop;
using Brantol.Engine.Input;

namespace Brantol.Workbench;

/// <summary>The busy studio's frames in the real window, with no cap on their rate.</summary>
internal static class WindowBench
{
    private const int WarmUpFrames = 120;
    private const int Frames = 400;
    private const int FramesInLap = 200;
    private const float LapRadius = 150;

    public static List<Figure> Measure()
    {
        using var run = new WindowedRun(WindowSize.Default);
        var game = run.Game.Launch().WaitUntilPlayable();
        var studio = new BusyStudio(game);

        studio.AtBusiestHour();
        var resting = Play(run, static _ => { });

        var middle = Screen.Size / 2;
        studio.AtBusiestHour().PressAt(middle);
        var panning = Play(run, frame => InputFeed.Current.MovePointer(middle + Lap(frame)));
        game.Release();

        studio.AtBusiestHour().OpenZone(game.Zones.First(static zone => zone.Model.IsShow).Model.Id);
        var sheet = Play(run, static _ => { });

        List<double> all = [.. resting, .. panning, .. sheet];
        return
        [
            new("frameMsMedian", all.Median(), Budget: 16.7),
            new("frameMsP99", all.Percentile(0.99), Budget: 33),
            new("restingMsMedian", resting.Median(), Budget: 16.7),
            new("panningMsMedian", panning.Median(), Budget: 16.7),
            new("sheetMsMedian", sheet.Median(), Budget: 16.7),
        ];
    }

    private static Vector2 Lap(int frame)
    {
        var (sin, cos) = float.SinCosPi(2f * frame / FramesInLap);
        return new Vector2(sin, sin * cos) * LapRadius;
    }

    private static List<double> Play(WindowedRun run, Action<int> act)
    {
        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            act(frame);
            var time = Timing.Of(() =>
            {
                run.Host.Step();
                run.Draw();
            });
            if (frame >= WarmUpFrames) times.Add(time.TotalMilliseconds);
        }

        return times;
    }
}
