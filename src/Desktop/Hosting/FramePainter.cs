using Brantol.Desktop.Rendering;
using Brantol.Desktop.UI;
using Raylib_cs;

namespace Brantol.Desktop;

/// <summary>Draws the current runtime into the window. It moves no clock, so a tool can pair it with a host of its own.</summary>
public sealed class FramePainter(GameWindow window) : IDisposable
{
    private readonly WorldPainter _world = new(window.IsSoftware);
    private readonly UiPainter _ui = new();

    public void Draw()
    {
        Paint();
        if (Screenshots.TakeRequest() is { } path)
            Runtime.Guard((path, png: window.Capture()), static shot => App.Data.Write(shot.path, shot.png));
        Raylib.EndDrawing();
    }

    /// <summary>Draws the frame, and returns it as a PNG file's bytes.</summary>
    public byte[] Capture()
    {
        Paint();
        var png = window.Capture();
        Raylib.EndDrawing();
        return png;
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
    }

    private void Paint()
    {
        Raylib.BeginDrawing();
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var commands = _ui.Collect(out var hidesWorld);
        _world.DrawPictures();
        if (!hidesWorld) _world.Draw(width, height);
        _ui.Draw(commands, hidesWorld, width, height);
    }
}
