namespace Brantol.Help;

/// <summary>Binds the help system, over the local stand-in for the support desk.</summary>
public sealed class HelpshiftCoreInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<LocalSupportDesk>();
        Container.BindAll<HelpshiftProvider>();
        Container.Bind<IHelpSystem>().To<HelpshiftSystem>();
    }
}
