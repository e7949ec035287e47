using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Finds a tutorial's entry by its id.</summary>
public static class TutorialSettingsExtensions
{
    /// <summary>Throws for a tutorial that the scene does not list, which is a mistake in a graph.</summary>
    public static ITutorialSetting GetTutorial(this ITutorialSettingsProvider settings, string tutorialId)
    {
        // Every gain of money asks this of every tutorial, so no closure and no enumerator.
        var tutorials = settings.GetTutorials();
        for (var i = 0; i < tutorials.Count; i++)
        {
            if (tutorials[i].Id == tutorialId) return tutorials[i];
        }

        throw new ArgumentException($"The scene lists no tutorial {tutorialId}.", nameof(tutorialId));
    }
}
