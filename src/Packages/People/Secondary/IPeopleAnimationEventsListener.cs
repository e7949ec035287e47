namespace Brantol.People.Secondary;

/// <summary>Hears that a person's animation has ended.</summary>
public interface IPeopleAnimationEventsListener
{
    void OnAnimationFinished();
}
