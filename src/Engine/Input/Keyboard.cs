using System.Runtime.InteropServices;

namespace Brantol.Engine.Input;

/// <summary>The keys pressed and the text typed in this frame.</summary>
public static class Keyboard
{
    public static bool BackPressed => WentDown(Key.Escape);

    public static bool IsLeftShiftDown => WentDown(Key.LeftShift);

    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(InputFeed.Current.Text);

    public static bool WentDown(Key key) => (InputFeed.Current.Keys & (1 << (int)key)) != 0;
}
