namespace Brantol.Core.Tutorial;

/// <summary>A component beside a tutorial's controller that may veto it.</summary>
public interface ITutorialCondition
{
    bool CanEnableTutorial();
}
