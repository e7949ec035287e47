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

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    private sealed class State
    {
        public Vector2 Size = new(1280, 720);
    }
}
