namespace brantol.gameeditor;

/// <summary>Gives the debug editor the template's pages. It belongs in a scene that lives as long as the editor.</summary>
public sealed class GameEditorRegister : Component
{
    protected override void OnStart()
    {
        GameEditor.RegisterMenu(TestUIGameEditorMenu.instance);
        GameEditor.RegisterMenu(TestUIGameEditorMenu2.instance);
        GameEditor.RegisterMenu(CoreServerGameEditorMenu.instance);
        GameEditor.RegisterMenu(InAppGameEditorMenu.instance);
        GameEditor.RegisterMenu(PlayerInfoGameEditorMenu.instance);
    }
}
