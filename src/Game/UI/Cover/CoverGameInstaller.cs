using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Cover;

/// <summary>Binds the cover service to the scene's cover.</summary>
public sealed class CoverGameInstaller(CanvasGroup cover, Image coverImage) : Installer
{
    public override void InstallBindings() =>
        Container.Bind<ICoverService>().To<CoverService>().WithArguments(cover, coverImage);
}
