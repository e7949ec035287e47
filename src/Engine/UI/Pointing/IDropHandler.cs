namespace Brantol.Engine.UI;

/// <summary>Is told when a drag ends over its element.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
