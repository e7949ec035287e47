namespace Brantol.Kes.Game.Vehicles;

/// <summary>The figures that can sit at a vehicle's wheel, one for each look of its driver.</summary>
public sealed class VehicleDriverVisualsContainer : Component
{
    public required IReadOnlyList<Node> DriverVisuals { get; init; }

    /// <summary>An index that it does not have changes nothing.</summary>
    public void Show(int index)
    {
        if (index < 0 || index >= DriverVisuals.Count) return;

        HideAll();
        DriverVisuals[index].SetActive(true);
    }

    public void HideAll()
    {
        foreach (var visual in DriverVisuals) visual.SetActive(false);
    }
}
