namespace Brantol.Engine.UI;

/// <summary>The root of a piece of UI. The outermost covers the screen; one inside it may be sorted on its own.</summary>
public sealed class Canvas : UiComponent
{
    public string SortingLayer { get; set; } = "UI";

    /// <summary>Higher is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas is drawn at its own order instead of at its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Screen pixels to one unit of the outermost canvas.</summary>
    public float ScaleFactor => Root.Rect.LocalScale.Y;

    public Canvas Root => (Node.Parent as UiNode)?.GetInParents<Canvas>()?.Root ?? this;

    internal bool SortsItself => OverrideSorting || IsOutermost;

    private bool IsOutermost => Node.Parent is not UiNode;

    internal void FitScreen()
    {
        if (!IsOutermost) return;

        var screen = Vector2.Max(Screen.Size, Vector2.One);
        var scale = Node.Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        Rect.LocalScale = new Vector3(scale);
        Rect.SizeDelta = screen / scale;
        Rect.AnchoredPosition = screen * Rect.Pivot;
    }

    protected override void OnAdded() => Rect.Canvas = this;

    protected override void OnEnabled()
    {
        UiSystem.Current.Add(this);
        FitScreen();
    }

    protected override void OnDisabled() => UiSystem.Current.Remove(this);
}
