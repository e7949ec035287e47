/*
 * Puts one ready-made settings instance into the container, where the editor's injection finds it.
 */
namespace brantol.gameeditor;

/// <summary>Binds the debug editor's measures.</summary>
public sealed class DIGameEditorInstaller : Installer
{
    public GameEditorSettings Settings { get; init; } = new();

    public override void InstallBindings() => Container.Bind<GameEditorSettings>().ToInstance(Settings);
}
