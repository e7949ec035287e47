using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Keeps the tutorials' progress. What either the device or the server has as done is done.</summary>
public sealed class TutorialProgressService(
    TutorialLocalProgressService local, TutorialServerProgressService server, TutorialAnalyticsService analytics)
    : ITutorialProgressService
{
    public void Load()
    {
        local.Load();
        server.Load();
    }

    public void CompleteStep(string tutorialId, int step)
    {
        local.CompleteStep(tutorialId, step);
        analytics.OnStepCompleted(tutorialId, step);
        if (step == 1) analytics.OnTutorialStarted(tutorialId);
        else if (IsCompleted(tutorialId)) Complete(tutorialId);
    }

    /// <summary>Runs twice for a tutorial that completes its last step and then finishes.</summary>
    public void Complete(string tutorialId)
    {
        local.Complete(tutorialId);
        server.Complete(tutorialId);
        analytics.OnTutorialFinished(tutorialId);
    }

    public bool IsCompleted(string tutorialId, int step) =>
        local.IsCompleted(tutorialId, step) || server.IsCompleted(tutorialId, step);

    public bool IsCompleted(string tutorialId) => local.IsCompleted(tutorialId) || server.IsCompleted(tutorialId);
}
