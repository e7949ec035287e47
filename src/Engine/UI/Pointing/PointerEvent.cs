namespace Brantol.Engine.UI;

/// <summary>What the pointer is doing, as handlers are told it. There is one, reused: do not keep it.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The front-most element under the pointer.</summary>
    public UiNode? Hit { get; internal set; }

    /// <summary>The element that took the press.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The element that a drag from this press moves.</summary>
    public Node? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>How many presses in quick succession the pressed element has had.</summary>
    public int ClickCount { get; internal set; }

    internal bool CanClick { get; set; }
    internal bool IsPressDelivered { get; set; }
    internal Node? LastPressed { get; set; }
    internal double LastPressTime { get; set; }
    internal List<Node> Hovered { get; } = [];
}
