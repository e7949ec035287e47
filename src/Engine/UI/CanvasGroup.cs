namespace Brantol.Engine.UI;

/// <summary>Fades, disables or lets the pointer through a whole subtree.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set => field = UiMaths.Fraction(value); } = 1;

    /// <summary>When false, the controls below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>The alpha that the groups on and above a node give it.</summary>
    public static float AlphaOf(Node? node) =>
        node is UiNode rect ? (rect.Group is { Enabled: true } group ? group.Alpha : 1) * AlphaOf(rect.Parent) : 1;

    public static bool AllowsInteraction(Node? node) =>
        node is not UiNode rect || (rect.Group is not { Enabled: true, Interactable: false } && AllowsInteraction(rect.Parent));

    internal static bool LetsHitsReach(Node? node) =>
        node is not UiNode rect || (rect.Group is not { Enabled: true, BlocksHits: false } && LetsHitsReach(rect.Parent));

    protected override void OnAdded() => Rect.Group = this;
}
