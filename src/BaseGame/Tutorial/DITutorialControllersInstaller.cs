namespace Brantol.Core.Tutorial;

/// <summary>Binds each of a scene's tutorials under its progress id.</summary>
public sealed class DITutorialControllersInstaller : Installer
{
    public required TutorialController[] Tutorials { get; init; }

    public override void InstallBindings()
    {
        foreach (var tutorial in Tutorials) Container.Bind<TutorialController>().WithId(tutorial.progressId).ToInstance(tutorial);
    }
}
