/*
 * Keeps the FillViews of the registered level instances and shows those whose range holds the
 * given fill. RefillableZoneView unregisters the old instance before a change and registers the
 * new one after it.
 */
namespace Brantol.Kes.Modules.Refillables;

/// <summary>On a zone view's node, switches the <see cref="FillView"/>s of its look on and off.</summary>
public sealed class RefillableView : Component, IRefillableView
{
    private readonly List<FillView> _fillViews = [];

    public void ShowFillByPerc(float fillPercentage)
    {
        // Both limits count: with ranges 0 to 0.5 and 0.5 to 1, a fill of 0.5 shows both.
        foreach (var fill in _fillViews)
            fill.Node.SetActive(fill.MinPercentage <= fillPercentage && fillPercentage <= fill.MaxPercentage);
    }

    public void UnregisterFillFromLevelInstance(Node? instance)
    {
        foreach (var fill in FillViewsOf(instance)) _fillViews.Remove(fill);
    }

    public void RegisterFillFromLevelInstance(Node? instance)
    {
        foreach (var fill in FillViewsOf(instance))
        {
            _fillViews.Add(fill);
            // Hidden until the next ShowFillByPerc picks by range.
            fill.Node.SetActive(false);
        }
    }

    private static List<FillView> FillViewsOf(Node? instance) =>
        instance?.GetAllInChildren<FillView>(includeInactive: true) ?? [];
}
