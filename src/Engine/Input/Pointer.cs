using Brantol.Engine.UI;

namespace Brantol.Engine.Input;

/// <summary>The pointer and its primary button in this frame.</summary>
public static class Pointer
{
    /// <summary>How many pixels a held pointer travels before it drags or swipes.</summary>
    public const float DragThreshold = 10;

    /// <summary>In screen pixels from the bottom-left corner.</summary>
    public static Vector2 Position => Feed.Now.Position;

    public static Vector2 Delta => Feed.Now.Position - Feed.Before.Position;
    public static bool IsPresent => Feed.Now.IsPresent;
    public static bool IsDown => Feed.Now.IsDown;
    public static bool WentDown => Feed.Now.IsDown && !Feed.Before.IsDown;
    public static bool WentUp => !Feed.Now.IsDown && Feed.Before.IsDown;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>Whether the UI lay under the pointer when the frame began, before any handler could take it away.</summary>
    public static bool IsOverUi => UiSystem.Current.PointerEvent.Hit is not null;

    private static InputFeed Feed => InputFeed.Current;
}
