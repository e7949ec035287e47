namespace Brantol.People.Secondary;

/// <summary>Chooses and makes the controller for a person, or nothing for a model that suits none.</summary>
public interface IPeopleControllerFactory
{
    PeopleController? CreateController(PeopleModel model);
}
