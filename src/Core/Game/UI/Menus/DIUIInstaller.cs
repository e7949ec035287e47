/*
 * Registers the scene's UISystem instance with the container, so that it can be injected
 * elsewhere.
 */
namespace Brantol.Core.Game.UI;

/// <summary>Binds a scene's menu system.</summary>
public sealed class DIUIInstaller : Installer
{
    public required UISystem UiSystem { get; init; }

    public override void InstallBindings() => Container.BindAll<UISystem>().ToInstance(UiSystem);
}
