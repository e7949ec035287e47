namespace Brantol.Engine.UI;

/// <summary>Where something sits in spare room. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
