namespace Brantol.Kes.Content.Figures;

/// <summary>What is worn or grown on the face.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Lipstick = 1,
    Glasses = 2,
    Shades = 4,
    Moustache = 8,
    Beard = 16,
    RedNose = 32,
    Headset = 64,
}
