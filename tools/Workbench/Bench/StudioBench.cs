/*
 * Measures the busy studio without drawing: three busy hours of frames, then fifty saves and three
 * journeys. Frames are averaged, while saves and journeys give a median, so a single slow one does
 * not decide.
 */
using Brantol.Kes.Modules.Save;

namespace Brantol.Workbench;

/// <summary>What the busy studio costs without a window: its frames, a save and a journey.</summary>
internal static class StudioBench
{
    private const int Days = 3;
    private const int Saves = 50;
    private const int Journeys = 3;

    public static List<Figure> Measure(BusyStudio studio)
    {
        var game = studio.Game;
        var (frames, time, bytes) = (0, TimeSpan.Zero, 0L);
        for (var day = 0; day < Days; day++)
        {
            // The number of frames in one game hour. AtBusiestHour runs first and sets the frame
            // time to 1/60 s, which the division then reads.
            var hour = (int)(studio.AtBusiestHour().HourSeconds / game.Host.FrameTime);
            // Counts this thread only; what other threads allocate is not in the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            time += Timing.Of(() => game.Step(hour));
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            frames += hour;
        }

        return
        [
            new("tickMs", time.TotalMilliseconds / frames, Budget: 0.5),
            new("bytesPerTick", (double)bytes / frames, Budget: 256),
            new("saveMs", Enumerable.Range(0, Saves).Select(_ => Save(game)).ToList().Median(), Budget: 5),
            new("travelS", Enumerable.Range(0, Journeys).Select(_ => ComeBack(game, studio)).ToList().Median(), Budget: 1),
        ];
    }

    private static double Save(TestGame game)
    {
        var saves = game.Step().Get<ISaveService>();
        return Timing.Of(() => saves.Save()).TotalMilliseconds;
    }

    // Headless frames do not wait, so the animations take no time of their own.
    private static double ComeBack(TestGame game, BusyStudio studio)
    {
        // Going away is not timed. The first Arrive ends the journey that the previous round left
        // open.
        game.Arrive().TravelTo(studio.OtherCity).Arrive();
        return Timing.Of(() => game.TravelTo(studio.City)).TotalSeconds;
    }
}
