namespace Brantol.Desktop.Rendering;

/// <summary>Which of a mesh's faces are wanted.</summary>
internal enum Pass
{
    Opaque,
    Translucent,
}
