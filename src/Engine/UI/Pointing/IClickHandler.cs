namespace Brantol.Engine.UI;

/// <summary>Is told when the pointer is pressed and released on its element without a drag in between.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
