namespace Brantol.Engine.UI;

/// <summary>Takes the turns of the wheel over its element, which then do not pinch.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
