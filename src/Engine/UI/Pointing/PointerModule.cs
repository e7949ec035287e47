using Brantol.Engine.Input;

namespace Brantol.Engine.UI;

/// <summary>Turns the pointer into the UI's events. The one enabled last does the work; with none, a plain one does.</summary>
public class PointerModule : Component
{
    private const float RepeatClickTime = 0.3f;

    private readonly KeyNavigation _keys;

    public PointerModule() => _keys = new KeyNavigation(Accepts);

    /// <summary>The enabled module of the highest priority takes the pointer; among equals, the one enabled last.</summary>
    public int Priority { get; init; }

    /// <summary>The nearest node, from this one up, with an enabled handler of a kind.</summary>
    public static Node? FindHandler<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { Enabled: true } and T) return node;
            }
        }

        return null;
    }

    /// <summary>The node that a press on this one goes to.</summary>
    public static Node? FindPressTarget(Node? hit) => FindHandler<IPressHandler>(hit) ?? FindHandler<IClickHandler>(hit);

    /// <summary>
    /// Whether a node may be pressed, dragged or scrolled. At a release it is asked once, before anything is sent.
    /// </summary>
    protected virtual bool Accepts(Node target) => true;

    /// <summary>
    /// A press was released on the click handler it began on, or both on none. The click, if accepted, has been sent.
    /// </summary>
    protected virtual void OnTapCompleted(Node? target, bool wasAccepted) { }

    protected override void OnEnabled() => UiSystem.Current.Modules.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Modules.Remove(this);

    /// <summary>Sends this frame's events, and says whether the wheel was over something that scrolls.</summary>
    internal bool Process(PointerEvent pointer)
    {
        _keys.Read();
        (pointer.Position, pointer.Wheel) = (_keys.Position ?? Pointer.Position, Pointer.Wheel);
        pointer.Hit = Pointer.IsPresent || _keys.Position is not null ? Ui.HitTest(pointer.Position) : null;

        Hover(pointer);
        if (Pointer.WentDown || _keys.WentDown) Press(pointer);
        else if (Pointer.Delta != Vector2.Zero) Drag(pointer);
        if (Pointer.WentUp || _keys.WentUp) Release(pointer);

        if (pointer.Wheel == 0 || FindHandler<IWheelHandler>(pointer.Hit) is not { } scrolled) return false;

        if (Accepts(scrolled)) Send<IWheelHandler>(scrolled, pointer, static (handler, e) => handler.OnWheel(e));
        return true;
    }

    private static void Hover(PointerEvent pointer)
    {
        var hovered = pointer.Hovered;
        for (var i = 0; i < hovered.Count; i++)
        {
            var node = hovered[i];
            if (pointer.Hit?.IsUnder(node) == true) continue;

            hovered.RemoveAt(i--);
            Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerExit(e), evenIfInactive: true);
        }

        for (Node? node = pointer.Hit; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node)) continue;

            hovered.Add(node);
            Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void Press(PointerEvent pointer)
    {
        var target = FindPressTarget(pointer.Hit);
        var isRepeat = target == pointer.LastPressed && Frame.RealTime - pointer.LastPressTime < RepeatClickTime;
        pointer.ClickCount = isRepeat ? pointer.ClickCount + 1 : 1;
        (pointer.Pressed, pointer.LastPressed, pointer.LastPressTime) = (target, target, Frame.RealTime);
        (pointer.PressPosition, pointer.CanClick) = (pointer.Position, true);

        // Found before the press is sent, because a pressed button may switch off the list that it sits in.
        pointer.Dragged = FindHandler<IDragHandler>(pointer.Hit) is { } dragged && Accepts(dragged) ? dragged : null;

        pointer.IsPressDelivered = target is not null && Accepts(target);
        if (pointer.IsPressDelivered) Send<IPressHandler>(target, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (pointer.Dragged is not { } dragged) return;

        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < Pointer.DragThreshold) return;

            (pointer.IsDragging, pointer.CanClick) = (true, false);
            if (pointer.Pressed != dragged) CancelPress(pointer);
            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }

        Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(PointerEvent pointer)
    {
        var pressed = pointer.Pressed;
        var accepted = pressed is not null && pointer.IsPressDelivered && Accepts(pressed);
        var isTap = pointer.CanClick && pressed == FindHandler<IClickHandler>(pointer.Hit);

        if (accepted) Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        else CancelPress(pointer);

        if (isTap && accepted) Send<IClickHandler>(pressed, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (pointer.IsDragging)
        {
            Send<IDropHandler>(FindHandler<IDropHandler>(pointer.Hit), pointer, static (handler, e) => handler.OnDrop(e));
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        }

        (pointer.Pressed, pointer.Dragged) = (null, null);
        pointer.IsDragging = pointer.CanClick = pointer.IsPressDelivered = false;
        if (isTap) OnTapCompleted(pressed, accepted);
    }

    private static void CancelPress(PointerEvent pointer)
    {
        if (pointer.IsPressDelivered)
            Send<IPressHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerCancel(e));
        (pointer.Pressed, pointer.IsPressDelivered) = (null, false);
    }

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call, bool evenIfInactive = false)
        where T : class
    {
        if (node is null || node.IsDestroyed || !(evenIfInactive || node.ActiveInHierarchy)) return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler && node.Components[i].Enabled)
                Runtime.Guard((call, handler, pointer), static sent => sent.call(sent.handler, sent.pointer));
        }
    }
}
