namespace Brantol.Engine.UI;

/// <summary>A UI node, or something that stands on one, so that builders can take either.</summary>
public interface IUiElement
{
    UiNode Rect { get; }
}
