namespace Brantol.Engine.UI;

/// <summary>Raises an event when it is clicked. It has no look of its own.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raises the event as a click would, usable or not.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) Click();
    }
}
