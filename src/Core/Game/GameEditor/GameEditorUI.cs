/*
 * Builds labelled rows for menus that are described anew each frame: the caller passes the present
 * value and stores what comes back. BeginRow and EndRow bracket a row, and the widget is the
 * argument of EndRow, so it is described before the row closes. Whether a section or list is
 * unfolded is also the caller's to keep. Toggle, Slider and a clicked BackButton need a live
 * GameEditor and throw without one.
 */
using System.Globalization;
using Brantol.Engine.UI;

namespace brantol.gameeditor;

/// <summary>The rows that the debug editor's menus are made of. Each returns its value as the tester has left it.</summary>
public static class GameEditorUI
{
    private const float Indent = 12;
    private const float SliderValueShare = 0.2f;

    private static GameEditor Editor => GameEditor.instance ?? throw new InvalidOperationException("There is no debug editor.");

    public static void SeparatorWide() => Gui.Box(height: 16);

    public static void SeparatorMedium() => Gui.Box(height: 10);

    public static void SeparatorThin() => Gui.Box(height: 6);

    public static string TextField(string label, string? val)
    {
        BeginRow(label);
        return EndRow(Gui.TextField(val ?? ""));
    }

    public static int IntField(string label, int val)
    {
        // Digits drops stray characters, so "1a2" becomes 12. Text that is still no int, such as
        // an empty field, "1-2" or a number out of range, leaves val as it was.
        var text = Digits(TextField(label, val.ToString(CultureInfo.InvariantCulture)), '-');
        return int.TryParse(text, CultureInfo.InvariantCulture, out var edited) ? edited : val;
    }

    /// <summary>A negative value cannot be entered.</summary>
    public static float FloatField(string label, float val)
    {
        // Shows one to seven decimals: 2 becomes "2.0" and 0.5 becomes ".5".
        var shown = val.ToString("#.0######", CultureInfo.InvariantCulture);
        var text = TextField(label, shown);

        // Parsing an untouched text back would round the value and drop its sign.
        return text != shown && float.TryParse(Digits(text, '.'), CultureInfo.InvariantCulture, out var edited) ? edited : val;
    }

    public static bool Toggle(string label, bool val)
    {
        BeginRow(label);
        return EndRow(Gui.Toggle(val, 2 * Editor.settings.toggleSize));
    }

    /// <summary>Opens a boxed section, which <see cref="EndCollapse"/> closes, and says whether it is unfolded.</summary>
    public static bool StartCollapse(string label, bool open)
    {
        // Three layouts are opened even when the section is folded, so EndCollapse has to follow
        // whatever this returns.
        Gui.BeginColumn(boxed: true);
        var isClicked = Gui.Button((open ? "▼ " : "▷ ") + label, align: Align.Start);
        Gui.BeginRow();
        Gui.Space(Indent);
        Gui.BeginColumn();
        // A click flips the state: open and clicked gives false, closed and clicked gives true.
        return open != isClicked;
    }

    public static void EndCollapse()
    {
        Gui.End();
        Gui.End();
        Gui.End();
    }

    public static int ListPicker(string label, int curPick, IReadOnlyList<string> names, ref bool isOpen)
    {
        // An index outside the list counts as 0. With no names the result is 0 too, so it is not
        // always a valid index.
        var pick = curPick >= 0 && curPick < names.Count ? curPick : 0;
        Gui.BeginColumn(boxed: true);
        BeginRow(label);
        if (EndRow(Gui.Button(names.Count > 0 ? names[pick] : ""))) isOpen = !isOpen;

        // A pick clears isOpen, which ends the loop once that row has been closed.
        for (var i = 0; isOpen && i < names.Count; i++)
        {
            Gui.BeginRow();
            Gui.Label(i == pick ? " > " : " - ", 2 * Indent);
            if (EndRow(Gui.Button(names[i]))) (pick, isOpen) = (i, false);
        }

        Gui.End();
        return pick;
    }

    /// <summary>
    /// An absent curPick has index -1 and so yields the first name. With an empty array there is no
    /// first name, and curPick comes back.
    /// </summary>
    public static string ListPicker(string label, string curPick, string[] names, ref bool isOpen) =>
        names.ElementAtOrDefault(ListPicker(label, Array.IndexOf(names, curPick), names, ref isOpen)) ?? curPick;

    public static float Slider(string label, float val, float minVal, float maxVal)
    {
        BeginRow(label);
        // The number is the value before this frame's drag. In a menu 250 wide it gets 50.
        Gui.Label(val.ToString("0.000", CultureInfo.InvariantCulture), Editor.settings.menuWidth * SliderValueShare);
        return EndRow(Gui.Slider(val, minVal, maxVal));
    }

    public static bool BackButton()
    {
        var isClicked = Gui.Button("Back");
        if (isClicked) Editor.PopMenu();
        return isClicked;
    }

    private static void BeginRow(string label)
    {
        Gui.BeginRow();
        Gui.Label(label);
    }

    private static T EndRow<T>(T value)
    {
        Gui.End();
        return value;
    }

    private static string Digits(string text, char alsoKept) =>
        string.Concat(text.Where(character => char.IsAsciiDigit(character) || character == alsoKept));
}
