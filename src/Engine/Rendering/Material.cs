namespace Brantol.Engine.Rendering;

/// <summary>A named change to a model's own colours. Derive a variant with <c>with</c>.</summary>
public sealed record Material(string Name)
{
    public static Material Default { get; } = new("Default");

    /// <summary>Multiplies every colour; alpha below 1 makes the model see-through.</summary>
    public Color Tint { get; init; } = Color.White;

    public bool IsUnlit { get; init; }

    /// <summary>Lights the whole model as if it stood in a room, which shows at night.</summary>
    public bool IsIndoors { get; init; }
}
