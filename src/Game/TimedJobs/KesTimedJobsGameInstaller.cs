/*
 * Registers the job system, the pool of views, and two layers of factories: the typed ones build
 * models and controllers, and the adapters offer them through the general interfaces.
 */
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Kes.Game.TimedJobs;

/// <summary>Binds the game's timed jobs and their progress circles.</summary>
public sealed class KesTimedJobsGameInstaller(Node poolContainer, Blueprint jobViewBlueprint) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ITimedJobsSystem>().To<KesTimedJobsSystem>();
        // The blueprint and parent node are handed over here, as they belong to this installer.
        Container.Bind<ITimedJobViewsPool>().To<TimedJobViewsPool>().WithArguments(jobViewBlueprint, poolContainer);
        Container.BindFactory<KesTimedJobModel.KesFactory>();
        Container.BindFactory<KesTimedJobController.KesFactory>();
        Container.Bind<ITimedJobModelFactory>().To<KesTimedJobModelFactory>();
        Container.Bind<ITimedJobControllerFactory>().To<KesTimedJobControllerFactory>();
    }
}
