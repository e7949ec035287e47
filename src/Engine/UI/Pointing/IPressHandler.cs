namespace Brantol.Engine.UI;

/// <summary>Takes presses of the primary button. Every down is followed by one up or one cancel.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The button was let go, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>The press became a drag of something else, or its release was filtered out: let go without acting.</summary>
    void OnPointerCancel(PointerEvent pointer);
}
