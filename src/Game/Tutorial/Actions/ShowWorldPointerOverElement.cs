using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Points at a node of the studio, and finishes when the pointer has appeared.</summary>
public sealed class ShowWorldPointerOverElement : TutorialAction
{
    public Var<Node?> SceneElement = new();
    public Var<Vector3> Offset = new();

    [Inject] private readonly IWorldPointerService _pointer = null!;

    protected override bool TakesTime => true;

    protected override void Act()
    {
        if (SceneElement.Value is { } element) _pointer.ShowWorldPointer(element.Position + Offset.Value, Finish);
        else Finish();
    }
}
