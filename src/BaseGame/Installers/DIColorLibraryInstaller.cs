using Brantol.Utils;

namespace Brantol.Game.Installers;

/// <summary>Binds the colours that code asks for by key.</summary>
public sealed class DIColorLibraryInstaller : Installer
{
    public required ColorLibrary ColorLibrary { get; init; }

    public override void InstallBindings() => Container.Bind<IColorLibrary>().ToInstance(ColorLibrary);
}
