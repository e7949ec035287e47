using System.Runtime;
using System.Threading;
using System.Threading.Tasks;
using Brantol.Desktop.UI;
using Brantol.Kes.Content;

namespace Brantol.Desktop;

/// <summary>
/// Boots the game and runs its first frames unseen, on a thread of its own, while the main one opens the window.
/// </summary>
internal sealed class HeadStart
{
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);

    private readonly Task<Runtime> _run;
    private volatile bool _isWanted;

    /// <param name="createHost">Called on the other thread.</param>
    /// <param name="size">The size that the window will have.</param>
    /// <param name="boot">Sets the game up in the new runtime.</param>
    public HeadStart(Func<Host> createHost, WindowSize size, Action boot) => _run = Task.Factory.StartNew(
        () => Run(createHost(), size, boot), TaskCreationOptions.LongRunning);

    /// <summary>Has spare cores do what is slow only the first time, before the game comes to it.</summary>
    public static void WarmUp(string dataFolder)
    {
        // .NET notes here which methods it had to compile, and does those ahead at the next start.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("Start.profile");
        _ = Task.Run(() =>
        {
            SpriteArt.WarmUp();
            using var spare = new Runtime(new Host { Data = new FolderStorage(dataFolder) });
            Boot.WarmUp();
        });
    }

    /// <summary>Waits for the frame under way, and moves the game to the calling thread.</summary>
    public Runtime TakeOver()
    {
        _isWanted = true;
        var runtime = _run.GetAwaiter().GetResult();
        runtime.MakeCurrent();
        return runtime;
    }

    private Runtime Run(Host host, WindowSize size, Action boot)
    {
        var runtime = new Runtime(host);
        Screen.Size = new Vector2(size.Width, size.Height);
        boot();
        for (var last = Frame.RealTime; !_isWanted; Thread.Sleep(Nap))
        {
            var now = Frame.RealTime;
            runtime.Step((float)(now - last));
            last = now;
        }

        return runtime;
    }
}
