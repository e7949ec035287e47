using Brantol.Desktop;
using Brantol.Engine.Headless;

namespace Brantol.Workbench;

/// <summary>A game in the real window with the headless host's clock, seed, data folder and strictness about errors.</summary>
internal sealed class WindowedRun : IDisposable
{
    private readonly GameWindow _window;
    private readonly FramePainter _painter;

    public WindowedRun(WindowSize size, TestGameOptions? options = null)
    {
        _window = new GameWindow(size);
        Game = TestGame.Create((options ?? new()) with { Configure = host => host with { Draws = true } });
        _window.FitScreen();
        _painter = new FramePainter(_window);
    }

    /// <summary>Not launched yet, so that a run may also build a scene of its own.</summary>
    public TestGame Game { get; }

    public HeadlessHost Host => Game.Host;

    public void Draw() => _painter.Draw();

    public void Shoot(DirectoryInfo folder, string name)
    {
        Host.Step();
        folder.Create();
        var path = Path.Combine(folder.FullName, $"{name}.png");
        File.WriteAllBytes(path, _painter.Capture());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        _painter.Dispose();
        Game.Dispose();
        _window.Dispose();
    }
}
