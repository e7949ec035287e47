/*
 * Registers one controller through BindAll and marks that binding eager.
 */
namespace Brantol.Game;

/// <summary>Binds the template's rankings.</summary>
public sealed class DIRankingInstaller : Installer
{
    public override void InstallBindings() => Container.BindAll<RankingController>().Eager();
}
