/*
 * Copies the server's progress levels into the tutorials' LastCompletedStep and reports finished
 * tutorials back. Single steps are not sent; only Complete makes a call, with the full step count.
 * The field is shared with the device's service, and TutorialProgressService loads that one first,
 * so after loading the server's value stands.
 */
using Brantol.Core;
using Brantol.Core.Server.Calls;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Records completed tutorials on the server, so that they follow the player to another machine.</summary>
public sealed class TutorialServerProgressService(
    ITutorialSettingsProvider settings, IGameDynamicModel dynamicModel, CallFactory callFactory)
{
    public void Load()
    {
        foreach (var tutorial in settings.GetTutorials())
        {
            var step = dynamicModel.GetProgressLevel(tutorial.Id);
            Debug.Log($"#Tutorial# Tutorial {tutorial.Id} progress is at {step} on server. Syncing local progress.");
            // Equal values need no write, and the log below then shows real changes only.
            if (tutorial.LastCompletedStep == step) continue;

            Debug.Log($"#Tutorial# Changing tutorial {tutorial.Id} progress from {tutorial.LastCompletedStep} to {step}");
            tutorial.LastCompletedStep = step;
        }
    }

    public void Complete(string tutorialId)
    {
        var steps = settings.GetTutorial(tutorialId).Steps;
        Debug.Log($"#Tutorial# Completing tutorial {tutorialId} in server.");
        Debug.Log($"#Tutorial# Saving tutorial {tutorialId} progress in server to step {steps}/{steps}");

        // Nothing waits for the answer: the device's record is enough on this machine.
        var call = callFactory.Create<CallProgressSet>();
        call.chapter = tutorialId;
        call.currentLevel = steps;
        call.Call();
    }

    /// <summary>
    /// Reads the shared field, so a step completed on this device since loading counts here too.
    /// </summary>
    public bool IsCompleted(string tutorialId, int step) => settings.GetTutorial(tutorialId).LastCompletedStep >= step;

    public bool IsCompleted(string tutorialId) => IsCompleted(tutorialId, settings.GetTutorial(tutorialId).Steps);
}
