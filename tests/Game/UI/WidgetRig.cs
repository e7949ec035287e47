/*
 * Builds a headless canvas on which widget tests place nodes, together with a container that
 * supplies sound and colour services. A test first builds its nodes, calls Start if they need
 * those services, then advances Host to let time pass. Disposing the rig disposes the host.
 */
using Brantol.Core.Audio;
using Brantol.Core.Game.UI;
using Brantol.Engine.Audio;
using Brantol.Engine.Headless;
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI;
using Brantol.Utils;

namespace Brantol.Tests.Game;

/// <summary>A canvas in screen pixels, with the real colours and sounds behind it.</summary>
public sealed class WidgetRig : IDisposable
{
    private readonly Container _container = new(null);

    /// <summary>
    /// Host is usable here because property initializers run before the constructor's body.
    /// </summary>
    public WidgetRig()
    {
        Player = new Driver(Host);
        Canvas = Host.Root.AddChild(new UiNode("Canvas"));
        Canvas.Add<Canvas>();
        _container.Bind<SoundSettings>().ToInstance(new SoundSettings
        {
            Player = Host.Root.Add<SoundSource>(),
            Clips = [new Sound(ButtonBase.ClickSound, 0.1f, () => [])],
        });
        _container.Bind<ISoundService>().To<SoundService>();
        _container.Bind<IColorLibrary>().ToInstance(new ColorLibrary { Colors = [(UiColors.Red, Color.Hex(0xff0000))] });
    }

    public HeadlessHost Host { get; } = new();
    public Driver Player { get; }
    public UiNode Canvas { get; }

    /// <summary>A square that takes the pointer, so far right of its parent's middle.</summary>
    public Image Square(string name, float x = 0, Node? parent = null) => (parent ?? Canvas)
        .AddChild(new UiNode(name) { SizeDelta = new Vector2(100), AnchoredPosition = new Vector2(x, 0) })
        .Add<Image>();

    /// <summary>
    /// Injects the nodes that are in the tree at this moment, so call it after building them; the
    /// advance then gives them a second of running.
    /// </summary>
    public void Start()
    {
        _container.InjectTree(Host.Root);
        Host.Advance(1);
    }

    public void Dispose() => Host.Dispose();
}
