using Brantol.Engine.UI;

namespace brantol.gameeditor;

/// <summary>A page that is reached only from another, and leads back to it.</summary>
public sealed class TestUIGameEditorMenu2() : GameEditorPage<TestUIGameEditorMenu2>("TestUI2", showInMenuBar: false)
{
    private string _test1 = "";

    public override void DrawEditor()
    {
        Gui.Box("Test Settings 2");
        BeginScroll(ListHeight);
        _test1 = GameEditorUI.TextField("IntField", _test1);
        GameEditorUI.BackButton();
        Gui.End();
    }
}
