namespace Brantol.Walk;

/// <summary>Hears the course of a unit's route.</summary>
public interface INavigationEventsListener
{
    void OnNavigationCompleted();

    /// <summary>A segment begins, the first one included. Facing along a straight segment is left to the listener.</summary>
    void OnNavigationSegmentCompleted(Vector3 directionNextPoint);

    void OnNavigationError(string errorMessage);
}
