using System.Runtime.InteropServices;

namespace Brantol.Desktop.Rendering;

/// <summary>The few OpenGL 1.1 calls that the window library does not wrap. Every system's own GL library exports them.</summary>
internal static unsafe class Gl
{
    private const int Triangles = 0x0004, UnsignedInt = 0x1405, DepthBufferBit = 0x0100, RendererName = 0x1F01;
    private const int Texture2D = 0x0DE1, CompareMode = 0x884C, CompareToReference = 0x884E;
    private const int DepthComponent = 0x1902, DepthComponent16 = 0x81A5, UnsignedShort = 0x1403;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint GetString = NativeLibrary.GetExport(Library, "glGetString");
    private static readonly nint Clear = NativeLibrary.GetExport(Library, "glClear");
    private static readonly nint DrawElements = NativeLibrary.GetExport(Library, "glDrawElements");
    private static readonly nint FlushCommands = NativeLibrary.GetExport(Library, "glFlush");
    private static readonly nint TexParameter = NativeLibrary.GetExport(Library, "glTexParameteri");
    private static readonly nint TexImage = NativeLibrary.GetExport(Library, "glTexImage2D");

    public static string Renderer => Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)GetString)(RendererName)) ?? "";

    public static void ClearDepth() => ((delegate* unmanaged<int, void>)Clear)(DepthBufferBit);

    public static void Flush() => ((delegate* unmanaged<void>)FlushCommands)();

    /// <summary>Draws from the bound vertex array, whose indices are 32 bits wide.</summary>
    public static void DrawTriangles(int indexCount) =>
        ((delegate* unmanaged<int, int, int, nint, void>)DrawElements)(Triangles, indexCount, UnsignedInt, 0);

    /// <summary>
    /// Gives the bound texture square depth storage of 16 bits a texel. The 24 bits that the window library asks for take 32, and a
    /// software rasteriser keeps them in the machine's own memory.
    /// </summary>
    public static void StoreDepth16(int side) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)TexImage)(
            Texture2D, 0, DepthComponent16, side, side, 0, DepthComponent, UnsignedShort, 0);

    /// <summary>Makes the bound depth texture answer "is this depth lit?", which filters into soft shadow edges.</summary>
    public static void CompareDepthOnSampling() =>
        ((delegate* unmanaged<int, int, int, void>)TexParameter)(Texture2D, CompareMode, CompareToReference);
}
