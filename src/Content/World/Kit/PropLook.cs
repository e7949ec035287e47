namespace Brantol.Kes.Content.World;

/// <summary>How grand a prop is, and its room's accent colour. Grade 1 is makeshift, 2 professional and 3 a showpiece.</summary>
public readonly record struct PropLook(int Grade, Color Accent)
{
    public const int Grades = 3;

    public bool IsPlain => Grade == 1;
    public bool IsFine => Grade >= 2;
    public bool IsGrand => Grade >= 3;

    /// <summary>What the prop is made of.</summary>
    public Color Body => Pick(Paint.Plywood, Paint.Steel.Lighter(0.45f), Paint.White);

    /// <summary>Its legs, rims and handles.</summary>
    public Color Trim => Pick(Paint.Wood, Paint.Grey, Paint.Gold);

    /// <summary>Its upholstery and painted panels.</summary>
    public Color Cloth => IsPlain ? Color.Lerp(Accent, Paint.Steel, 0.45f) : Accent;

    public T Pick<T>(T plain, T fine, T grand) => IsGrand ? grand : IsFine ? fine : plain;
}
