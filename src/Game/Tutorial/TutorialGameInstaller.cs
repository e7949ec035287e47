/*
 * Wires the tutorial for one scene: the module's own bindings first, then the game's pointers,
 * settings, progress services and controller factory. The pointers and the settings come from the
 * scene and must be set before InstallBindings runs.
 */
using Brantol.Kes.Modules.Tutorial;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Binds the tutorial, with the scene's pointers and its list of tutorials.</summary>
public sealed class TutorialGameInstaller : Installer
{
    public required TutorialPointer ScreenPointer { get; init; }
    public required TutorialWorldPointer WorldPointer { get; init; }
    public required TutorialSettings Settings { get; init; }

    public override void InstallBindings()
    {
        Container.Install<TutorialModuleInstaller>();

        // Eager, since making the services is what puts the pointers away.
        Container.Bind<IScreenPointerService>().To<ScreenPointerService>().WithArguments(ScreenPointer).Eager();
        Container.Bind<IWorldPointerService>().To<WorldPointerService>().WithArguments(WorldPointer).Eager();
        // The scene's own object is bound here, and ITutorialSettingsProvider below is an alias of
        // it, so both lead to one list and one set of progress values.
        Container.Bind<TutorialSettings>().ToInstance(Settings);
        // TutorialProgressService takes these three by their concrete types.
        Container.Bind<TutorialLocalProgressService>();
        Container.Bind<TutorialServerProgressService>();
        Container.Bind<TutorialAnalyticsService>();
        Container.BindAll<KesTutorialEventsListener>();
        Container.Bind<ITutorialSettingsProvider>().ToAlias<TutorialSettings>();
        Container.Bind<ITutorialProgressService>().To<TutorialProgressService>();
        Container.Bind<KesTutorialHelper>();
        Container.Bind<TutorialControllerFactory>().To<KesTutorialControllerFactory>();
    }
}
