namespace Brantol.Kes.Content.Figures;

/// <summary>What a person wears on the head.</summary>
public enum Hat
{
    None,
    Cap,
    BackwardsCap,
    Beanie,
    HardHat,
    Toque,
    Beret,
    Brimmed,
    TopHat,
    Party,
    Crown,
}
