namespace Brantol.Kes.Modules.Tutorial.Primary;

/// <summary>Picks, starts and finishes the guided tutorials, one at a time.</summary>
public interface ITutorialService
{
    bool IsAnyTutorialRunning { get; }
    IEnumerable<TutorialController> Tutorials { get; }

    void Initialize();

    /// <summary>The first tutorial that is due, or an empty id. Those that the game is past are completed on the way.</summary>
    string FindTutorialToStart();

    void StartTutorial(string tutorialId);

    /// <summary>Finishing any tutorial clears the current one, so finish one before starting the next.</summary>
    void FinishTutorial(string tutorialId);

    void OnGameplayEventOccurred(string eventId);

    void Dispose();
}
