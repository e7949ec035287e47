namespace Brantol.Kes.Content.Figures;

/// <summary>The cut of a person's clothes.</summary>
public enum Outfit
{
    Tee,
    Stripes,
    Jacket,
    Suit,
    BowTie,
    Dress,
    Apron,
    Overalls,
    Vest,
    Badge,
}
