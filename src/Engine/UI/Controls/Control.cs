namespace Brantol.Engine.UI;

/// <summary>Something the player works with the pointer.</summary>
public abstract class Control : UiComponent, IPressHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers the pointer: its own flag, and that of every group above it.</summary>
    public bool IsUsable => Interactable && CanvasGroup.AllowsInteraction(Node);

    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerCancel(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisabled() => IsPressed = false;
}
