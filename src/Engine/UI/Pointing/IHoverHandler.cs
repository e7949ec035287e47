namespace Brantol.Engine.UI;

/// <summary>Is told when the pointer comes over its element, or anything inside it, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
