using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Points at the active node of a name.</summary>
public sealed class ShowScreenPointerOverElement : TutorialAction
{
    public Var<string> ElementName = new();
    public Var<Vector2> Offset = new();

    [Inject] private readonly IScreenPointerService _pointer = null!;

    protected override void Act()
    {
        if (Scenes.Find(ElementName) is { } element) _pointer.ShowScreenPointer(element, Offset);
        else Debug.LogError($"Unable to find object with name {ElementName.Value}");
    }
}
