namespace Brantol.Engine.UI;

/// <summary>What a node shows. A node has one at most.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether its rectangle stops the pointer, even where nothing is drawn.</summary>
    public bool IsHitTarget { get; set; }

    internal abstract void Draw(DrawList list, in DrawCommand placed);

    internal abstract Graphic? CopyLook();

    protected override void OnAdded()
    {
        if (Rect.Graphic is not null) throw new InvalidOperationException($"'{Node.Name}' shows something already.");

        Rect.Graphic = this;
    }
}
