/*
 * Instantiates each controller through the container, with the given model passed as an argument.
 */
namespace Brantol.People.Secondary;

/// <summary>Makes plain people.</summary>
public sealed class PeopleControllerDefaultFactory(Container container) : IPeopleControllerFactory
{
    public PeopleController CreateController(PeopleModel model) => container.Instantiate<PeopleController>(model);
}
