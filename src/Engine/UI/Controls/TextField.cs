/*
 * Edits a string at its end only. A click gives the focus, and OnUpdate then applies each frame's
 * keys. Text and HasFocus both go through Set, which redraws the label.
 */
using Brantol.Engine.Input;

namespace Brantol.Engine.UI;

/// <summary>One line of text that takes the keyboard from a click on it until Enter or a press elsewhere.</summary>
public sealed class TextField : Control, IClickHandler
{
    private const string Caret = "|";

    public event Action<string>? Edited;

    public required Label Label { get; init; }

    public string Text { get; set => Set(ref field, value); } = "";
    public bool HasFocus { get; private set => Set(ref field, value); }

    public void OnPointerClick(PointerEvent pointer) => HasFocus = IsUsable;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HasFocus = false;
    }

    protected override void OnUpdate()
    {
        if (!HasFocus) return;

        var erases = Keyboard.WentDown(Key.Backspace) && Text.Length > 0;
        if (erases || !Keyboard.Typed.IsEmpty)
        {
            // Backspace acts before the typed characters: "abc" with Backspace and "d" in one
            // frame gives "abd".
            Text = string.Concat(Text.AsSpan(0, Text.Length - (erases ? 1 : 0)), Keyboard.Typed);
            Edited?.Invoke(Text);
        }

        // A press on the usable field itself sets IsPressed, so the focus stays.
        if (Keyboard.WentDown(Key.Enter) || (Pointer.WentDown && !IsPressed)) HasFocus = false;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;

        // Written before the label, whose text is built from both properties.
        field = value;
        Label.IsRich = false;
        Label.Text = HasFocus ? Text + Caret : Text;
    }
}
