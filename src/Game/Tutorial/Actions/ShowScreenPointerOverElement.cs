using Brantol.Engine.Graphs;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Points at the active node of a name.</summary>
public sealed class ShowScreenPointerOverElement : TutorialAction
{
    public Var<string> ElementName = new();
    public Var<Vector2> Offset = new();

    [Inject] private readonly IScreenPointerService _pointer = null!;
    [Inject] private readonly KesUISystem _uiSystem = null!;

    protected override void Act()
    {
        if (FindElement() is { } element) _pointer.ShowScreenPointer(element, Offset);
        else Debug.LogError($"Unable to find object with name {ElementName.Value}");
    }

    // Names repeat from screen to screen, and only the top one can be clicked.
    private Node? FindElement() =>
        _uiSystem.TopMostMenu?.Node.Find(ElementName, includeInactive: false) ?? Scenes.Find(ElementName);
}
