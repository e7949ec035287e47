namespace brantol.gameeditor;

/// <summary>A page of the debug editor.</summary>
public interface IGameEditorMenu
{
    /// <summary>Its key in the editor, and the text of its button in the bar.</summary>
    string name { get; }

    bool showInMenuBar { get; }

    void Enable();

    void Disable();

    /// <summary>Describes its widgets, every frame while it is open.</summary>
    void DrawEditor();

    /// <summary>For a scene view, which only an authoring tool has.</summary>
    void DrawGizmos() { }
}
