namespace Brantol.People.Secondary;

/// <summary>Makes a person's live state, or nothing for an unknown template.</summary>
public interface IPeopleModelFactory
{
    PeopleModel? CreateModel(int id, string templateId);
}
