namespace Brantol.Engine.UI;

/// <summary>A direction on a canvas. The values index a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
