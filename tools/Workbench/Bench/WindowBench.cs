/*
 * Times frames of the busy studio in a real window, in three situations: at rest, while the view
 * is dragged, and with the sheet of a zone open. Play times the step and the drawing together.
 * Each situation starts from the busiest hour, so that the crowd is comparable.
 */
using Brantol.Desktop;
using Brantol.Engine.Input;

namespace Brantol.Workbench;

/// <summary>The busy studio's frames in the real window, with no cap on their rate.</summary>
internal static class WindowBench
{
    private const int WarmUpFrames = 60;
    private const int Frames = 300;
    private const int FramesInLap = 200;
    private const float LapRadius = 150;

    public static List<Figure> Measure(BusyStudio studio)
    {
        using var window = new GameWindow(WindowSize.Default);
        // Drawing is a setting that the host takes up when it starts, so the game has to start
        // again.
        studio.Restart(draws: true);
        window.FitScreen();
        using var painter = new FramePainter(window);

        var game = studio.AtBusiestHour();
        var resting = Play(game, painter, static _ => { });

        var middle = Screen.Size / 2;
        studio.AtBusiestHour().PressAt(middle);
        var panning = Play(game, painter, frame => InputFeed.Current.MovePointer(middle + Lap(frame)));
        game.Release();

        studio.AtBusiestHour().OpenZone(game.Zones.First(static zone => zone.Model.IsShow).Model.Id);
        var sheet = Play(game, painter, static _ => { });

        // All 900 frames count alike here, so the 99th percentile leaves about nine slower ones.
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
        // Traces a lying figure of eight round the starting point: frame 0 gives (0, 0), frame 25
        // about (106, 75) and frame 50 (150, 0). After 200 frames it repeats.
        var (sin, cos) = float.SinCosPi(2f * frame / FramesInLap);
        return new Vector2(sin, sin * cos) * LapRadius;
    }

    private static List<double> Play(TestGame game, FramePainter painter, Action<int> act)
    {
        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            act(frame);
            var time = Timing.Of(() =>
            {
                game.Step();
                painter.Draw();
            });
            // The first 60 frames are played but not counted, so that one-time costs stay out of
            // the figures.
            if (frame >= WarmUpFrames) times.Add(time.TotalMilliseconds);
        }

        return times;
    }
}
