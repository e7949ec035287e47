/*
 * Turns a tutorial's id into its controller in two steps: a switch finds the type, and the
 * container instantiates it with the view as an argument. An id without a type gives null, so
 * callers must expect a tutorial that has no controller.
 */
using Brantol.Kes.Modules.Tutorial;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Makes the controller of each tutorial that has one.</summary>
public sealed class KesTutorialControllerFactory(Container container) : TutorialControllerFactory
{
    /// <summary>
    /// The cast means that each type in the switch must derive from TutorialController; another
    /// type would compile and throw here.
    /// </summary>
    public override TutorialController? Create(string tutorialId, ITutorialView view) =>
        FindControllerType(tutorialId) is { } type ? (TutorialController)container.Instantiate(type, view) : null;

    /// <summary>
    /// Ids are compared with the enum members' names, case included, so renaming a member also
    /// changes the id that is matched. A new tutorial needs an arm here to get its controller;
    /// StrikeFlow and Unknown have none and fall through to null.
    /// </summary>
    private static Type? FindControllerType(string tutorialId) => tutorialId switch
    {
        nameof(EKesTutorial.Initial) => typeof(Initial_TutorialController),
        nameof(EKesTutorial.ShowFlow_Reception) => typeof(ShowFlow_Reception_TutorialController),
        nameof(EKesTutorial.ShowFlow_Beautician) => typeof(ShowFlow_Beautician_TutorialController),
        nameof(EKesTutorial.ShowFlow_Recording) => typeof(ShowFlow_Recording_TutorialController),
        nameof(EKesTutorial.ShowFlow_Stats) => typeof(ShowFlow_Stats_TutorialController),
        nameof(EKesTutorial.RestroomFlow) => typeof(RestroomFlow_TutorialController),
        nameof(EKesTutorial.HireCleaner) => typeof(HireCleaner_TutorialController),
        nameof(EKesTutorial.HireMaintenance) => typeof(HireMaintenance_TutorialController),
        nameof(EKesTutorial.StartBuildControl) => typeof(BuildControl_Start_TutorialController),
        nameof(EKesTutorial.FinishBuildControl) => typeof(BuildControl_Finish_TutorialController),
        nameof(EKesTutorial.StarHostData) => typeof(StarHostData_TutorialController),
        nameof(EKesTutorial.Evolution_Start) => typeof(Evolution_Start_TutorialController),
        nameof(EKesTutorial.SecondStation) => typeof(SecondStation_TutorialController),
        nameof(EKesTutorial.ThirdStation) => typeof(ThirdStation_TutorialController),
        nameof(EKesTutorial.StartTelethon) => typeof(StartTelethon_TutorialController),
        nameof(EKesTutorial.TelethonFlow) => typeof(TelethonFlow_TutorialController),
        _ => null,
    };
}
