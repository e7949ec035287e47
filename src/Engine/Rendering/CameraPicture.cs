namespace Brantol.Engine.Rendering;

/// <summary>What a camera draws into in place of the window. An image shows it through <see cref="Sprite"/>.</summary>
public sealed class CameraPicture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Sprite Sprite => field ??= new Sprite("Camera") { Picture = this };
}
