namespace Brantol.Kes.Content.Figures;

/// <summary>All that tells one person from another. The model and the portrait are both made from it.</summary>
public sealed record Look(
    Color Skin, Hairdo Hairdo, Color Hair, Physique Physique = Physique.Average, Extras Extras = Extras.None)
{
    public Outfit Outfit { get; init; }
    public Color Top { get; init; } = Dye.Blue;
    public Color Bottom { get; init; } = Dye.Denim;

    /// <summary>Of the tie, the apron or the stripes.</summary>
    public Color Accent { get; init; } = Dye.White;

    public Hat Hat { get; init; }
    public Color HatColor { get; init; } = Dye.Red;

    /// <summary>What the person carries while the hands are not needed for something else.</summary>
    public Item Item { get; init; }

    public Look Wearing(Outfit outfit, Color top, Color bottom, Color accent) =>
        this with { Outfit = outfit, Top = top, Bottom = bottom, Accent = accent };

    public Look Under(Hat hat, Color color) => this with { Hat = hat, HatColor = color };

    public Look With(Extras extras) => this with { Extras = Extras | extras };

    public Look Carrying(Item item) => this with { Item = item };

    public bool Has(Extras extra) => (Extras & extra) != 0;
}
