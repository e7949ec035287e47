namespace Brantol.Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Shared with other renderers: swap it to change this one alone.</summary>
    public Material Material { get; set; } = Material.Default;

    protected override void OnEnabled() => Roster<Renderer>.Current.Add(this);

    protected override void OnDisabled() => Roster<Renderer>.Current.Remove(this);
}
