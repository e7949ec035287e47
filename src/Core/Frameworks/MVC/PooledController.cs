using Brantol.Pools;

namespace Brantol.MVC;

/// <summary>A controller that takes its views from a pool.</summary>
public class PooledController<TModel, TView> : Controller<TModel, TView>
    where TModel : class, IModel
    where TView : View<TModel>
{
    private bool _isInitialized;

    /// <summary>The pool on the controller's own node, unless the scene names another.</summary>
    public ObjectPool Pool
    {
        get => field ??= Node.Get<ObjectPool>()!;
        init;
    }

    public override void Initialize()
    {
        if (_isInitialized) return;

        Pool.Initialize();
        _isInitialized = true;
    }

    public override void Dispose() => _isInitialized = false;

    public override TView? Find(Func<TModel, bool> criteria)
    {
        Initialize();
        return Pool.UsedViews<TView>().FirstOrDefault(view => view.Model is { } model && criteria(model));
    }

    public override bool FreeView(TModel? model) =>
        model is null
        || (Pool.Views<TView>().FirstOrDefault(view => ReferenceEquals(view.Model, model)) is { } holder && FreeView(holder));

    public override bool FreeView(TView? view)
    {
        if (view is null) return true;

        view.Clean();
        return Pool.Free(view.Node);
    }

    /// <summary>Parks every view without cleaning it, so each keeps its model.</summary>
    public void FreeAll() => Pool.FreeAll();

    protected override TView ProvideView()
    {
        Initialize();
        var view = Pool.Provide().Get<TView>()!;
        RegisterView(view);
        return view;
    }

    protected override void OnViewDestroyed(View<TModel> view)
    {
        base.OnViewDestroyed(view);
        Pool.Unregister(view.Node);
    }
}
