using System.Threading;
using Brantol.Desktop.Audio;
using Brantol.Desktop.Input;
using Raylib_cs;

namespace Brantol.Desktop;

/// <summary>Plays a runtime in the window, in real time.</summary>
internal static class GameLoop
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.1);

    /// <summary>Returns when the window is closed, the game asks to quit, or it is told to stop.</summary>
    public static void Run(
        Runtime runtime, GameWindow window, FramePainter painter, SoundDevice? speakers, CancellationToken stop)
    {
        var input = new DesktopInput();
        var (last, rate) = (Frame.RealTime, 0);
        while (!stop.IsCancellationRequested && !window.IsClosing && !runtime.QuitRequested)
        {
            runtime.SetFocus(window.HasFocus);
            if (runtime.IsPaused != window.IsMinimised) speakers?.SetPaused(window.IsMinimised);
            runtime.SetPaused(window.IsMinimised);
            if (runtime.IsPaused)
            {
                stop.WaitHandle.WaitOne(MinimisedNap);
                Raylib.PollInputEvents();
                continue;
            }

            if (rate != Frame.TargetRate) Raylib.SetTargetFPS(rate = Frame.TargetRate);

            var now = Frame.RealTime;
            window.FitScreen();
            input.Poll();
            runtime.Step((float)(now - last));
            painter.Draw();
            last = now;
        }
    }
}
