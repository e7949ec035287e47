namespace Brantol.Kes.Content.UI;

/// <summary>The parts of a tab: a button, and two faces to fade between.</summary>
public sealed record TabLook(
    ButtonLook Button, CanvasGroup Selected, CanvasGroup Unselected, Label SelectedLabel, Label UnselectedLabel) : IUiElement
{
    public UiNode Rect => Button.Rect;

    public void Show(bool isSelected) => (Selected.Alpha, Unselected.Alpha) = isSelected ? (1, 0) : (0, 1);
}
