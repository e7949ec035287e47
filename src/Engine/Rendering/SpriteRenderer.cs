namespace Brantol.Engine.Rendering;

/// <summary>Shows a sprite at its node, facing the camera and in front of the models.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The side of the square that the sprite fills, in world units.</summary>
    public float Size { get; set; } = 1;
}
