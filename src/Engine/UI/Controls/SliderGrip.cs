namespace Brantol.Engine.UI;

/// <summary>Sets a slider to where the pointer presses or drags along it.</summary>
public sealed class SliderGrip(Slider slider) : Control, IDragHandler
{
    public Slider Slider => slider;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = slider.Rect;
        if (IsPressed) slider.NormalizedValue = (track.ScreenToLocal(pointer.Position).X - track.Rect.Min.X) / track.Width;
    }
}
