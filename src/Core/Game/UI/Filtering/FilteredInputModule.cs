using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>The scene's pointer module, with a filter by node name on what may be pressed.</summary>
public sealed class FilteredInputModule : PointerModule
{
    private bool _isMainTarget;

    /// <summary>The one node that may be pressed. Null is no filter, but an empty name is one.</summary>
    public string? clickableObject { get; set; }

    /// <summary>Nodes that may be pressed as well, without counting as the target.</summary>
    public string[]? clickableWithoutCallbackObjects { get; set; }

    /// <summary>Called after a tap that reached nothing.</summary>
    public Action? onTouchUnhandled { get; set; }

    /// <summary>Called after a tap that clicked the target; without a filter, everything is the target.</summary>
    public Action? onTouchHandled { get; set; }

    /// <summary>Always the mouse, because the keys act as one.</summary>
    public InputMode inputMode => InputMode.Mouse;

    public bool isFilterEnabled => !string.IsNullOrEmpty(clickableObject);

    public void Lock() => clickableObject = InputConstants.LOCK_ALL_FILTER;

    public void Unlock() => clickableObject = InputConstants.NO_FILTER;

    public bool IsClickable(Node? targetGO, bool pressed, bool released, out bool isMainClickableGO)
    {
        isMainClickableGO = false;
        if (!(pressed || released) || targetGO is null) return false;

        isMainClickableGO = clickableObject is null || targetGO.Name == clickableObject;
        return isMainClickableGO || clickableWithoutCallbackObjects?.Contains(targetGO.Name) == true;
    }

    // The answer is kept, because the click itself may change the filter before the tap is reported.
    protected override bool Accepts(Node target) => IsClickable(target, pressed: true, released: false, out _isMainTarget);

    protected override void OnTapCompleted(Node? target, bool wasAccepted)
    {
        if (!wasAccepted) onTouchUnhandled?.Invoke();
        else if (_isMainTarget) onTouchHandled?.Invoke();
    }
}
