namespace Brantol.People.Secondary;

/// <summary>Looks people templates up by id.</summary>
public interface IPeopleStaticModelsService
{
    PeopleStaticModel? FindPeopleStaticModel(string id);
}
