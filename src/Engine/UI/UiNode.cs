namespace Brantol.Engine.UI;

/// <summary>A rectangle anchored to its parent's, y up. The world position of one under a canvas is in screen pixels.</summary>
public class UiNode(string name) : Node(name), IUiElement
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorPoint;
    private Vector2 _anchored;
    private Vector2 _placedAt;

    // What a layout decided, kept apart from SizeDelta so that the authored size stays the size that is asked for.
    private Vector2 _laidOutSize = new(float.NaN);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>
    /// The size beyond the span of the anchors. In a layout it is the size asked for, and zero asks for the content's.
    /// </summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field == value) return;

            Change(ref field, value);
            InvalidateLayout();
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() is var local && local == _placedAt ? _anchored : local - _anchorPoint;
        set
        {
            (_anchored, _placedAt) = (value, _anchorPoint + value);
            LocalPosition = new Vector3(_placedAt, 0);
        }
    }

    /// <summary>The size it has now, after anchors and layout.</summary>
    public Vector2 Size { get; private set; }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The upright screen rectangle around its corners.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>Whether what its children have outside its rectangle is neither drawn nor hit.</summary>
    public bool ClipsChildren { get; set; }

    UiNode IUiElement.Rect => this;

    internal Graphic? Graphic { get; set; }
    internal CanvasGroup? Group { get; set; }
    internal Canvas? Canvas { get; set; }
    internal bool IsQueuedForLayout { get; set; }

    internal bool IsPartOfParentCanvas => ActiveSelf && Canvas is null or { Enabled: true, SortsItself: false };

    internal Matrix3x2 ToParent
    {
        get
        {
            var (position, rotation, scale) = (LocalPosition, LocalRotation, LocalScale);
            if (rotation.IsIdentity) return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);

            var right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
            var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
            return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
        }
    }

    internal Matrix3x2 ToScreen => Parent is UiNode parent ? ToParent * parent.ToScreen : ToParent;

    private Rect ParentRect => Parent is UiNode parent ? parent.Rect : default;

    /// <summary>Gives it a size along one axis, whatever its anchors span.</summary>
    public void SetSize(Axis axis, float size)
    {
        var span = (AnchorMax - AnchorMin) * ParentRect.Size;
        SizeDelta = SizeDelta.With(axis, size - span.Along(axis));
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ToScreen);

    /// <summary>The upright rectangle around its corners, in another node's space.</summary>
    public Rect RectIn(UiNode space)
    {
        // Staying below a common ancestor gives an answer even while that ancestor is scaled to nothing.
        var toSpace = Matrix3x2.Identity;
        for (var node = this; node is not null; node = node.Parent as UiNode)
        {
            if (node == space) return Rect.Transformed(toSpace);

            toSpace *= node.ToParent;
        }

        return Matrix3x2.Invert(space.ToScreen, out var fromScreen) ? Rect.Transformed(toSpace * fromScreen) : default;
    }

    /// <summary>Asks for the layouts that depend on this node to be worked out again.</summary>
    public void InvalidateLayout()
    {
        if (ActiveInHierarchy) UiSystem.Current.Layouts.Add(this);
    }

    /// <summary>Puts it where a layout wants it, measured from the parent's top-left corner.</summary>
    internal void Place(Axis axis, float start, float size)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        Resize(axis, size);
        var pivot = axis == Axis.Horizontal ? start + size * Pivot.X : -start - size * (1 - Pivot.Y);
        AnchoredPosition = AnchoredPosition.With(axis, pivot);
    }

    internal void Resize(Axis axis, float size)
    {
        _laidOutSize = _laidOutSize.With(axis, size);
        Resolve(AnchoredPosition);
    }

    protected override void OnParentChanged() => Resolve(AnchoredPosition);

    protected override void OnChildrenChanged() => InvalidateLayout();

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;

        field = value;
        Resolve(AnchoredPosition, moveChildren: true);
    }

    private void Resolve(Vector2 anchored, bool moveChildren = false)
    {
        var parent = ParentRect;
        var span = (AnchorMax - AnchorMin) * parent.Size;
        _anchorPoint = parent.Min + AnchorMin * parent.Size + span * Pivot;
        AnchoredPosition = anchored;

        var size = Vector2.ConditionalSelect(Vector2.IsNaN(_laidOutSize), span + SizeDelta, _laidOutSize);
        var resized = size != Size;
        if (!resized && !moveChildren) return;

        Size = size;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UiNode child) child.Resolve(child.AnchoredPosition);
        }

        if (resized && ActiveInHierarchy) UiSystem.Current.Layouts.AddResized(this);
    }
}
