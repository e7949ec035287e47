namespace Brantol.Engine.UI;

/// <summary>A component that sits on a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component, IUiElement
{
    public UiNode Rect => (UiNode)Node;

    /// <summary>Stores a value on which the layout depends.</summary>
    private protected bool SetLayoutValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;

        field = value;
        if (IsOnNode) Rect.InvalidateLayout();
        return true;
    }
}
