/*
 * Spawns a pooled widget for each announced amount, and takes it back through the callback the
 * widget calls when its animation ends.
 */
using Brantol.Engine.UI;
using Brantol.Pools;

namespace Brantol.Kes.Game.UI;

/// <summary>The column under the money in which gains and losses are announced.</summary>
public sealed class BenefitsAlertDisplayer : UiComponent
{
    private const int InitialPoolSize = 2;

    [Inject] private readonly Container _container = null!;

    private readonly List<MoneyAlertWidget> _widgets = [];
    private InternalPool<MoneyAlertWidget>? _widgetsPool;

    public enum Type
    {
        MONEY,
    }

    public required UiNode WidgetsContent { get; init; }
    public required Blueprint MoneyInfoWidgetBlueprint { get; init; }

    public void Initialize()
    {
        Dispose();
        _widgetsPool = new(MoneyInfoWidgetBlueprint, WidgetsContent, InitialPoolSize, _container);
    }

    public void Dispose()
    {
        // Widgets go before the pool, because disposing one completes its animation, and that
        // calls the pool's Despawn.
        _widgets.ForEach(widget => widget.Dispose());
        _widgets.Clear();
        _widgetsPool?.Dispose();
        _widgetsPool = null;
    }

    public void ShowAlertMessage(Type type, double amount, string? tag)
    {
        // Amounts of zero and calls while hidden or not initialized are dropped, not queued.
        if (amount == 0 || !Node.ActiveInHierarchy || _widgetsPool is null) return;

        var widget = _widgetsPool.Spawn();
        // The pool hands out used widgets again, so each is listed only once.
        if (!_widgets.Contains(widget)) _widgets.Add(widget);
        widget.ShowAlert(type, amount, tag, _widgetsPool.Despawn);
        widget.Node.SetAsLastSibling();
    }
}
