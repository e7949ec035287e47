namespace Brantol.Engine.Rendering;

/// <summary>A live particle at one instant, placed relative to its emitter.</summary>
public readonly record struct Particle(Vector3 Position, Quaternion Rotation, float Size, Color Color);
