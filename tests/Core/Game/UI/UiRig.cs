/*
 * Builds the scene that the UI tests share: a headless host, a player that drives input, a filter,
 * a canvas and a container with the sound service. Tests add nodes, mostly through Square, and
 * then call Start once the tree is complete. Disposing the rig disposes the host.
 */
using Brantol.Core.Audio;
using Brantol.Core.Game.UI;
using Brantol.Engine.Audio;
using Brantol.Engine.Headless;
using Brantol.Engine.UI;

namespace Brantol.Tests.Core;

/// <summary>A scene with a canvas in screen pixels, the input filter and the real sound service.</summary>
public sealed class UiRig : IDisposable
{
    public UiRig(bool isDebugBuild = false)
    {
        Host = new HeadlessHost(host => host with { IsDebugBuild = isDebugBuild });
        Player = new Driver(Host);
        Filter = Host.Root.Add<FilteredInputModule>();
        Canvas = Host.Root.AddChild(new UiNode("Canvas"));
        Canvas.Add<Canvas>();
        Container.Bind<FilteredInputModule>().ToInstance(Filter);
        Container.Bind<SoundSettings>().ToInstance(new SoundSettings
        {
            Player = Host.Root.Add<SoundSource>(),
            Clips = [new Sound(ButtonBase.ClickSound, 0.1f, () => [])],
        });
        Container.Bind<ISoundService>().To<SoundService>();
    }

    public HeadlessHost Host { get; }
    public Driver Player { get; }
    public FilteredInputModule Filter { get; }
    public UiNode Canvas { get; }
    public Container Container { get; } = new(null);

    /// <summary>A square that takes the pointer, so far right of its parent's middle.</summary>
    public UiNode Square(string name, float x = 0, Node? parent = null)
    {
        var square = new UiNode(name) { SizeDelta = new Vector2(100), AnchoredPosition = new Vector2(x, 0) };
        square.Add<Image>();
        return (parent ?? Canvas).AddChild(square);
    }

    /// <summary>
    /// Call it after adding the nodes: injection walks the tree as it is now, so later additions
    /// must be injected separately. The second that follows lets start-up work finish.
    /// </summary>
    public void Start()
    {
        Container.InjectTree(Host.Root);
        Host.Advance(1);
    }

    public void Dispose() => Host.Dispose();
}
