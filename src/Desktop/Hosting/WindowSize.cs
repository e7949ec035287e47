/*
 * Holds a window size and reads one from the command line as two numbers around an x. The limits
 * are kept only by TryParse, behind the --size option; the constructor accepts any numbers.
 * ToString writes the same form that the parser reads.
 */
using System.CommandLine;

namespace Brantol.Desktop;

/// <summary>The size of the window's inside, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public static WindowSize Default => new(1280, 720);
    // Below this the smallest text falls under twelve pixels, which is no longer easy to read.
    public static WindowSize Smallest => new(1152, 648);

    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            if (TryParse(result.Tokens[0].Value, out var size)) return size;

            result.AddError($"--size takes a size from {Smallest} to {LongestSide}x{LongestSide}.");
            return Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    private static bool TryParse(string text, out WindowSize size)
    {
        // Text of any other shape becomes 0x0, which the minimum below then refuses. So 1152x648
        // passes, while 1151x648, 1280 and 1280x720x2 do not.
        size = text.Split('x', 'X') is [var left, var right]
            && int.TryParse(left, out var width) && int.TryParse(right, out var height)
            ? new WindowSize(width, height)
            : default;
        return size.Width >= Smallest.Width && size.Height >= Smallest.Height && Math.Max(size.Width, size.Height) <= LongestSide;
    }
}
