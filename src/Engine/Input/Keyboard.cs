using System.Runtime.InteropServices;

namespace Brantol.Engine.Input;

/// <summary>The keys pressed and the text typed in this frame.</summary>
public static class Keyboard
{
    /// <summary>Escape, unless something had captured it when the frame began.</summary>
    public static bool BackPressed => WentDown(Key.Escape) && !InputFeed.Current.IsBackCaptured;

    public static bool IsLeftShiftDown => WentDown(Key.LeftShift);

    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(InputFeed.Current.Text);

    /// <summary>Hides Escape from <see cref="BackPressed"/> until a matching <see cref="ReleaseBack"/>.</summary>
    public static void CaptureBack() => InputFeed.Current.BackCaptures++;

    public static void ReleaseBack() => InputFeed.Current.BackCaptures--;

    public static bool WentDown(Key key) => (InputFeed.Current.Keys & (1 << (int)key)) != 0;
}
