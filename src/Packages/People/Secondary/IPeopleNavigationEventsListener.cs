/*
 * PeopleNavigationSubController calls these on its single external listener; the direction given
 * to OnPathNodeReached is flattened, with Y at zero.
 */
using Brantol.People;

namespace Brantol.Modules.People.Runtime.Secondary;

/// <summary>Hears the course of a person's walk.</summary>
public interface IPeopleNavigationEventsListener
{
    void OnTargetPointReached(PeopleController person);
    void OnPathNodeReached(PeopleController person, Vector3 directionNextNode);
    void OnLookDirectionReached(PeopleController person);
    void OnNavigationError(string errorMessage);
}
