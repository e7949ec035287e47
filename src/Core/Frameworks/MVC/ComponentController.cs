/*
 * Keeps one view and shows each model in it, so a new Show replaces the model before it.
 * Initialize adopts InitialView if there is one; otherwise the first Show builds the view from
 * ViewBlueprint and later calls reuse it. Freeing cleans, detaches and hides the view but keeps
 * the reference for the next Show, while Dispose destroys it.
 */
namespace Brantol.MVC;

/// <summary>A controller that shows every model in the same single view.</summary>
public class ComponentController<TModel, TView> : Controller<TModel, TView>
    where TModel : class, IModel
    where TView : View<TModel>
{
    [Inject] private readonly Container _container = null!;

    public Blueprint? ViewBlueprint { get; init; }
    public Node? ViewParent { get; init; }
    public TView? InitialView { get; init; }
    public Vector3 PooledPosition { get; init; }

    public TView? View { get; protected set; }

    /// <summary>
    /// Without an initial view this keeps the current one, so a Show that ran earlier does not lead
    /// to a second view.
    /// </summary>
    public override void Initialize() => View = InitialView ?? View;

    public override void Dispose()
    {
        View?.Node.Destroy();
        View = null;
    }

    public override TView? Find(Func<TModel, bool> criteria) => View;

    public bool FreeView() => FreeView(View);

    /// <summary>
    /// Matches by reference: the view is freed only if it holds this very model, not an equal copy.
    /// </summary>
    public override bool FreeView(TModel? model) => View is not null && ReferenceEquals(View.Model, model) && FreeView(View);

    public override bool FreeView(TView? view)
    {
        if (view is null) return true;

        view.Clean();
        view.Node.SetParent(null);
        view.Node.SetActive(false);
        view.Node.Position = PooledPosition;
        return true;
    }

    /// <summary>
    /// After Dispose has cleared View, the next Show creates a new one.
    /// </summary>
    protected override TView ProvideView() => View ??= CreateView();

    private TView CreateView()
    {
        var blueprint = ViewBlueprint ?? throw new InvalidOperationException($"{Node.Name} has neither a view nor a blueprint.");
        var node = _container.Instantiate(blueprint, ViewParent);
        node.Position = PooledPosition;
        node.SetActive(true);
        return node.Get<TView>()!;
    }
}
