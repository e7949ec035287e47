using Brantol.People.Primary;

namespace Brantol.People;

/// <summary>Binds the people registry and the factories of a person's parts.</summary>
public sealed class PeopleModuleInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IPeopleSystem>().To<PeopleSystem>();
        Container.BindFactory<PeopleNavigationSubController.Factory>();
        Container.BindFactory<PeopleAnimationSubController.Factory>();
        Container.BindFactory<PeopleTimedJobSubController.Factory>();
    }
}
