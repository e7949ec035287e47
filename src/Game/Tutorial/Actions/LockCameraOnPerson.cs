/*
 * Takes the first person who matches and locks the camera on the node of that person's view.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.People;
using Brantol.People.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Has the camera follow a person, found by id or by type.</summary>
public sealed class LockCameraOnPerson : TutorialAction
{
    /// <summary>
    /// Decides which of the next two fields counts; the other is ignored.
    /// </summary>
    public bool searchByType;
    public Var<int> peopleId = new();
    public KesPeopleType peopleType;

    [Inject] private readonly IPeopleSystem _people = null!;
    [Inject] private readonly ICameraService _camera = null!;

    protected override void Act()
    {
        var person = _people.All
            .OfType<KesPeopleController>()
            .FirstOrDefault(each => searchByType ? each.Model.PeopleType == peopleType : each.Model.Id == peopleId.Value);
        // With no match, or a person without a view, the camera stays as it was and the graph goes
        // on.
        if (person?.View is { } view) _camera.LockOnElement(view.Node);
    }
}
