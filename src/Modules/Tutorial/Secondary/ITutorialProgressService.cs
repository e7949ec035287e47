namespace Brantol.Kes.Modules.Tutorial.Secondary;

/// <summary>Remembers how far each tutorial has come.</summary>
public interface ITutorialProgressService
{
    void Load();

    void CompleteStep(string tutorialId, int step);

    void Complete(string tutorialId);

    bool IsCompleted(string tutorialId, int step);

    bool IsCompleted(string tutorialId);
}
