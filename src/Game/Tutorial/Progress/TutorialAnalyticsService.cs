/*
 * Turns tutorial progress into design events filed under Tutorial and then the tutorial's id. It
 * keeps no state, so a repeated call sends a repeated event.
 */
using Brantol.Analytics;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Reports a tutorial's start, steps and finish to analytics.</summary>
public sealed class TutorialAnalyticsService(IAnalyticsProvider analytics)
{
    private const string Category = "Tutorial";

    /// <summary>
    /// Step 3 goes out as "03", one level deeper under Steps.
    /// </summary>
    public void OnStepCompleted(string tutorialId, int step) =>
        analytics.SendEvent(new DesignEvent($"{step:00}", Categories: [Category, tutorialId, "Steps"]));

    public void OnTutorialStarted(string tutorialId) =>
        analytics.SendEvent(new DesignEvent("Start", Categories: [Category, tutorialId]));

    public void OnTutorialFinished(string tutorialId)
    {
        // Built once because an AnalyticsController also gets it sent through its Firebase
        // provider.
        var finished = new DesignEvent("Finish", Categories: [Category, tutorialId]);
        analytics.SendEvent(finished);
        (analytics as AnalyticsController)?.FirebaseAnalytics.SendEvent(finished);
    }
}
