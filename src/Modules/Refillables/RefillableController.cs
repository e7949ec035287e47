/*
 * Does the arithmetic on a load that the load service owns, so no amount is stored here. Every
 * change goes through SetLoad, which writes the load and then redraws the bound view, if there is
 * one.
 */
namespace Brantol.Kes.Modules.Refillables;

/// <summary>Changes a load between zero and its maximum, and keeps its view in step.</summary>
public sealed class RefillableController(IRefillableLoadService loadService)
{
    private IRefillableView? _view;

    private float Load => loadService.GetCurrentRefillableLoad();
    private float MaxLoad => loadService.GetMaxRefillableLoad();

    public void BindView(IRefillableView? view)
    {
        _view = view;
        RefreshFillView();
    }

    public void Add(float amount)
    {
        // Adding 10 to 95 of 100 gives 100. A full load is neither written nor redrawn.
        if (Load < MaxLoad) SetLoad(Math.Min(Load + amount, MaxLoad));
    }

    public void Remove(float amount)
    {
        if (Load > 0) SetLoad(Math.Max(Load - amount, 0));
    }

    public void AddOneUse() => Add(loadService.GetRefillableAmount());

    public void RemoveOneUse() => Remove(loadService.GetRefillableAmount());

    public void FillCompletely() => Add(MaxLoad);

    /// <summary>
    /// Unlike FillCompletely, writes and redraws even when the load is already full.
    /// </summary>
    public void Refill() => SetLoad(MaxLoad);

    public void Empty() => SetLoad(0);

    /// <summary>From 0 to 1; what can hold nothing is empty.</summary>
    public float GetFillPerc() => MaxLoad > 0 ? Load / MaxLoad : 0;

    public void RefreshFillView() => _view?.ShowFillByPerc(GetFillPerc());

    private void SetLoad(float load)
    {
        loadService.SetCurrentRefillableLoad(load);
        RefreshFillView();
    }
}
