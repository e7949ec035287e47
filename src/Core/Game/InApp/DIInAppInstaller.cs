/*
 * Wires the purchase classes into the container. On first adds the two that are components to a
 * node, and InstallBindings then binds those very instances. LocalStoreService and InGameSystem
 * are no components, so they are bound by type, with no instance given.
 */
using Brantol.Core.InGame;

namespace Brantol.Core.InApp;

/// <summary>Binds both kinds of purchase, over the local stand-in for the store.</summary>
public sealed class DIInAppInstaller : Installer
{
    public required NativeInAppSystem NativeInAppSystem { get; init; }
    public required InAppSystem InAppSystem { get; init; }
    public InAppSettings Settings { get; init; } = new();

    public static DIInAppInstaller On(Node node) =>
        new() { NativeInAppSystem = node.Add(new NativeInAppSystemEngine()), InAppSystem = node.Add(new InAppSystem()) };

    public override void InstallBindings()
    {
        Container.BindAll<LocalStoreService>();
        Container.BindAll<NativeInAppSystem>().ToInstance(NativeInAppSystem);
        Container.Bind<InAppSettings>().ToInstance(Settings);
        Container.BindAll<InAppSystem>().ToInstance(InAppSystem);
        Container.BindAll<InGameSystem>();
    }
}
