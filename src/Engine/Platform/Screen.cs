namespace Brantol.Engine;

/// <summary>The window's inside, in pixels. Points on it count from the bottom left.</summary>
public static class Screen
{
    /// <summary>Set by the host.</summary>
    public static Vector2 Size
    {
        get => Runtime.Local<State>().Size;
        set => Runtime.Local<State>().Size = value;
    }

    /// <summary>The part that no notch or rounded corner covers, which in a window is all of it.</summary>
    public static Vector2 SafeSize => Size;

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    private sealed class State
    {
        public Vector2 Size = new(1280, 720);
    }
}
