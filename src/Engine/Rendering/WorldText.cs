namespace Brantol.Engine.Rendering;

/// <summary>Shows a line of text centred on its node, facing the camera and in front of the models.</summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>The font size in world units.</summary>
    public float Size { get; set; } = 0.5f;
}
