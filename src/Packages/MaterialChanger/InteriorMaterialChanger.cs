/*
 * Tracks the interior areas a figure is in and gives its renderers the inside material while there
 * is at least one. Trigger events add and remove areas, and each real change calls Refresh, which
 * picks the material from the count. Initialize must run first, since until then, and after
 * Dispose, Refresh does nothing.
 */
using Brantol.Engine.Physics;
using Brantol.Engine.Rendering;

namespace Brantol.Materials;

/// <summary>Gives a figure one material inside interior areas and another outside. Its node needs a body collider.</summary>
public sealed class InteriorMaterialChanger : Component, ITriggerListener
{
    private const float OverlapRadius = 1;

    /// <summary>
    /// A set, so an area found by both ForceOverlap and its trigger counts once. Leaving one of two
    /// overlapping areas keeps the figure inside.
    /// </summary>
    private readonly HashSet<InteriorArea> _areasInside = [];
    private MaterialChanger? _materialChanger;

    public required Material OutsideMaterial { get; init; }
    public required Material InsideMaterial { get; init; }
    public string[] MaterialExcludeWords { get; init; } = [];

    public void Initialize()
    {
        _areasInside.Clear();
        // Captures the present materials for Dispose to put back. Dispose before initializing
        // again, or the swapped materials are taken for the first ones.
        _materialChanger = new MaterialChanger(Node.GetAllInChildren<Renderer>(includeInactive: true));
        Refresh();
    }

    public void Dispose()
    {
        _materialChanger?.ResetMaterial();
        _materialChanger = null;
        _areasInside.Clear();
    }

    public void Refresh() =>
        _materialChanger?.ChangeMaterial(_areasInside.Count > 0 ? InsideMaterial : OutsideMaterial, MaterialExcludeWords);

    /// <summary>Looks for areas now, as after a teleport, without waiting for their triggers.</summary>
    public void ForceOverlap()
    {
        _areasInside.Clear();
        foreach (var collider in Raycasts.OverlapSphere(Node.Position, OverlapRadius)) OnTriggerEnter(collider);
        // Needed when no area was found, as then no OnTriggerEnter has refreshed and the inside
        // material would stay.
        Refresh();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Get<InteriorArea>() is { } area && _areasInside.Add(area)) Refresh();
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.Node.Get<InteriorArea>() is { } area && _areasInside.Remove(area)) Refresh();
    }
}
