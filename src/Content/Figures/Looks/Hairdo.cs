namespace Brantol.Kes.Content.Figures;

/// <summary>How a person wears their hair.</summary>
public enum Hairdo
{
    Short,
    Quiff,
    Spiky,
    Curls,
    Balding,
    Bob,
    Flowing,
    Bun,
    Ponytail,
    Bunches,
}
