/*
 * Serves views from the ObjectPool on its own node, knowing them only by their interfaces. Show
 * takes a node from the pool and updates its view; FreeView cleans the view and hands the node
 * back. Show and FreeAll initialize the pool on demand, so calling Initialize first is optional.
 */
using Brantol.Pools;

namespace Brantol.MVC;

/// <summary>A pooled controller that does not know the types of its models and views.</summary>
public class GenericPooledController : Component, IController, IInitializable, IDisposable
{
    private bool _isInitialized;

    public ObjectPool Pool => field ??= Node.Get<ObjectPool>()!;

    public virtual void Initialize()
    {
        if (_isInitialized) return;

        Pool.Initialize();
        _isInitialized = true;
    }

    public virtual void Dispose()
    {
        Pool.Dispose();
        _isInitialized = false;
    }

    public IUpdatableView Show(IModel? model)
    {
        Initialize();
        var view = Pool.Provide().Get<IUpdatableView>()!;
        view.UpdateView(model);
        return view;
    }

    /// <summary>
    /// Searches free and used nodes alike for the view that holds this very model. A null model
    /// counts as freed, while a model that no view holds gives false.
    /// </summary>
    public bool FreeView(IModel? model) =>
        model is null
        || (Pool.Views<IModelRelated>().FirstOrDefault(view => ReferenceEquals(view.BaseModel, model)) is IUpdatableView holder
            && FreeView(holder));

    public bool FreeView(IUpdatableView? view)
    {
        if (view is null) return true;

        // Cleaning comes before the pool is asked, so a view from elsewhere is cleaned too,
        // although the result is then false.
        view.Clean();
        return view is IObjectRelated related && Pool.Free(related.SceneObject);
    }

    public void FreeAll()
    {
        Initialize();
        // The list is a snapshot, because freeing clears the IsUsed flags that the lazy sequence
        // filters on.
        foreach (var view in Pool.UsedViews<IUpdatableView>().ToList()) FreeView(view);
    }

    public Node? Find(Func<Node, bool> function) => Pool.UsedObjects().FirstOrDefault(function);

    /// <summary>
    /// Views without a model are skipped, so the criteria are not called with null.
    /// </summary>
    public TView? Find<TView, TModel>(Func<TModel, bool> criteria)
        where TView : View<TModel>
        where TModel : class, IModel =>
        Pool.UsedViews<TView>().FirstOrDefault(view => view.Model is { } model && criteria(model));
}
