namespace Brantol.People.Secondary;

/// <summary>Chooses and makes the controller for a person.</summary>
public interface IPeopleControllerFactory
{
    PeopleController CreateController(PeopleModel model);
}
