namespace Brantol.Engine.UI;

/// <summary>A component whose coming and going changes the layout.</summary>
public abstract class LayoutComponent : UiComponent
{
    protected override void OnEnabled() => Rect.InvalidateLayout();

    protected override void OnDisabled() => Rect.InvalidateLayout();
}
