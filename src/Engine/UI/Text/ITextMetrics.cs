namespace Brantol.Engine.UI;

/// <summary>Measures the typeface.</summary>
public interface ITextMetrics
{
    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(char character, bool bold);
}
