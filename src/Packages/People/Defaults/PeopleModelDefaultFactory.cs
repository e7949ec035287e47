/*
 * Looks the template up by its id and builds the model from it; an unknown template gives null,
 * which callers must check for.
 */
namespace Brantol.People.Secondary;

/// <summary>Makes plain people models.</summary>
public sealed class PeopleModelDefaultFactory(IPeopleStaticModelsService staticModels) : IPeopleModelFactory
{
    public PeopleModel? CreateModel(int id, string templateId) =>
        staticModels.FindPeopleStaticModel(templateId) is { } template ? new PeopleModel(id, template) : null;
}
