/*
 * Stores the last completed step in Preferences and mirrors it in the tutorial's
 * LastCompletedStep. Load fills the mirror at the start, and CompleteStep writes both.
 */
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Keeps each tutorial's last completed step on this device, under the tutorial's id.</summary>
public sealed class TutorialLocalProgressService(ITutorialSettingsProvider settings)
{
    public void Load()
    {
        // A tutorial with no stored key is skipped, so its LastCompletedStep keeps the value it
        // had.
        foreach (var tutorial in settings.GetTutorials().Where(tutorial => Preferences.HasKey(tutorial.Id)))
        {
            tutorial.LastCompletedStep = Preferences.GetInt(tutorial.Id);
            Debug.Log($"#Tutorial# Loading progress {tutorial.LastCompletedStep} for tutorial {tutorial.Id} from device");
        }
    }

    public void CompleteStep(string tutorialId, int step)
    {
        // An unlisted id throws here, before anything is stored.
        settings.GetTutorial(tutorialId).LastCompletedStep = step;
        Preferences.SetInt(tutorialId, step);
        Debug.Log($"#Tutorial# Completed step {step} of tutorial {tutorialId} on device.");
    }

    public void Complete(string tutorialId)
    {
        Debug.Log($"#Tutorial# Completing tutorial {tutorialId} on device");
        CompleteStep(tutorialId, settings.GetTutorial(tutorialId).Steps);
    }

    /// <summary>
    /// Asks the stored value rather than LastCompletedStep, which loading from the server may
    /// overwrite. With 3 stored, step 2 counts as completed.
    /// </summary>
    public bool IsCompleted(string tutorialId, int step) => Preferences.GetInt(tutorialId) >= step;

    public bool IsCompleted(string tutorialId) => IsCompleted(tutorialId, settings.GetTutorial(tutorialId).Steps);
}
