using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Brantol.Desktop.Rendering;

/// <summary>A corner in world space, as the shaders read it. Each word holds four bytes from 0 to 1.</summary>
/// <param name="Normal">Halved and offset; the fourth byte says "indoors".</param>
/// <param name="Glow">The colour when shining; the fourth byte is the finish.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector3 Position, uint Color, uint Normal, uint Glow)
{
    public const int Size = 24;

    public static uint Pack(Vector4 value)
    {
        var words = Vector128.ConvertToInt32Native((Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * 255).AsVector128());
        var halves = Vector128.Narrow(words, words);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
