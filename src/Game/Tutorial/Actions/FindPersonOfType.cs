using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.People.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Stores the id of the first person of a type, if there is one.</summary>
public sealed class FindPersonOfType : TutorialAction
{
    public KesPeopleType peopleType;
    public Var<int> peopleIdOutput = new();

    [Inject] private readonly IPeopleSystem _people = null!;

    protected override void Act()
    {
        var person = _people.All.OfType<KesPeopleController>().FirstOrDefault(each => each.Model.PeopleType == peopleType);
        if (person is not null) peopleIdOutput.Value = person.Model.Id;
    }
}
