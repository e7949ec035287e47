using Brantol.Kes.Game.Models;
using Brantol.People;
using Brantol.People.Secondary;

namespace Brantol.Kes.Game.People;

/// <summary>Looks people templates up in the game's tables.</summary>
public sealed class KesPeopleStaticModelsService(KesGameStaticModel staticModel) : IPeopleStaticModelsService
{
    public PeopleStaticModel? FindPeopleStaticModel(string id) => staticModel.GetPeople(id);
}
