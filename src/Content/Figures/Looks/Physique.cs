namespace Brantol.Kes.Content.Figures;

/// <summary>A person's build.</summary>
public enum Physique
{
    Average,
    Slim,
    Stout,
    Child,
}
