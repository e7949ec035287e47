/*
 * Draws the scene controller's name above a scroll area that holds a link to a second page, a box
 * of input fields and a foldable pair of list pickers. Each widget returns its new value, which is
 * stored in a field and passed back at the next draw.
 */
using Brantol.Core;
using Brantol.Engine.UI;

namespace brantol.gameeditor;

/// <summary>Shows the editor's widgets, and the name of the current scene's controller.</summary>
public sealed class TestUIGameEditorMenu() : GameEditorPage<TestUIGameEditorMenu>("TestUI")
{
    private readonly string[] _values = ["Value1", "Value2", "Value3"];
    private bool _test1;
    private int _test2;
    private float _test3;
    private string _test4 = "";
    private int _test5;
    private bool _test5Open;
    private string _test6 = "";
    private bool _test6Open;
    private bool _collapsibleOpen;

    /// <summary>
    /// The first opening selects "Value1"; later ones keep the chosen value and only fold the
    /// lists.
    /// </summary>
    protected override void OnEnable()
    {
        if (_test6.Length == 0) _test6 = _values[0];
        _test5Open = _test6Open = _collapsibleOpen = false;
    }

    public override void DrawEditor()
    {
        Gui.Box("Current SceneController");
        // Without a current scene the label is empty.
        Gui.Label(Get<Kernel>().currentScene?.SceneControllerName ?? "");
        Gui.Box("Test Settings");
        BeginScroll(ListHeight);

        // Reading the instance creates the second page if need be, and its name is the key for
        // PushMenu.
        var subPage = TestUIGameEditorMenu2.instance.name;
        if (Gui.Button(subPage)) GameEditor.instance?.PushMenu(subPage);

        DrawFields();
        DrawPickers();
        Gui.End();
    }

    private void DrawFields()
    {
        Gui.BeginColumn(boxed: true);
        _test1 = GameEditorUI.Toggle("Toggle", _test1);
        GameEditorUI.SeparatorThin();
        _test2 = GameEditorUI.IntField("IntField", _test2);
        GameEditorUI.SeparatorMedium();
        _test3 = GameEditorUI.FloatField("FloatField", _test3);
        GameEditorUI.SeparatorWide();
        _test4 = GameEditorUI.TextField("TextField", _test4);
        Gui.End();
    }

    /// <summary>
    /// The first picker keeps an int and the second the chosen string, so their fields differ in
    /// type although both use the same values.
    /// </summary>
    private void DrawPickers()
    {
        _collapsibleOpen = GameEditorUI.StartCollapse("Collapsible", _collapsibleOpen);
        if (_collapsibleOpen)
        {
            _test5 = GameEditorUI.ListPicker("ListPickerInt", _test5, _values, ref _test5Open);
            _test6 = GameEditorUI.ListPicker("ListPickerStr", _test6, _values, ref _test6Open);
        }

        GameEditorUI.EndCollapse();
    }
}
