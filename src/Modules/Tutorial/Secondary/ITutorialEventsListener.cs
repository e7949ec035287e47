namespace Brantol.Kes.Modules.Tutorial.Secondary;

/// <summary>Hears the opening run of tutorials end.</summary>
public interface ITutorialEventsListener
{
    void OnMainTutorialCompleted();
}
