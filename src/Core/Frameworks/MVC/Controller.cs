/*
 * Fixes the path from model to view: Show gets a view from the subclass through ProvideView, then
 * has it display the model. Subclasses decide where views come from and what freeing does. The
 * explicit IController members lead untyped callers into the same methods by casting. RegisterView
 * ties a view's Destroyed event to OnViewDestroyed, which subclasses can extend.
 */
namespace Brantol.MVC;

/// <summary>Base of the controllers that show one type of model in one type of view.</summary>
public abstract class Controller<TModel, TView> : Component, IController, IInitializable, IDisposable
    where TModel : class, IModel
    where TView : View<TModel>
{
    public abstract void Initialize();

    public abstract void Dispose();

    public virtual TView Show(TModel? model)
    {
        var view = ProvideView();
        view.UpdateView(model);
        return view;
    }

    public TView Show(TModel? model, Node parent)
    {
        var view = Show(model);
        // The parent is set before the local position and scale, because those are relative to it.
        view.Node.SetParent(parent);
        view.Node.LocalPosition = Vector3.Zero;
        view.Node.Rotation = Quaternion.Identity;
        view.Node.LocalScale = Vector3.One;
        return view;
    }

    public abstract TView? Find(Func<TModel, bool> criteria);

    public abstract bool FreeView(TView? view);

    public abstract bool FreeView(TModel? model);

    /// <summary>
    /// A model of another type becomes null in the cast, so the view is updated with null and
    /// nothing is thrown.
    /// </summary>
    IUpdatableView IController.Show(IModel? model) => Show(model as TModel);

    bool IController.FreeView(IModel? model) => FreeView(model as TModel);

    /// <summary>
    /// A view of another type also arrives as null and takes the subclass's null path;
    /// ComponentController answers that with true.
    /// </summary>
    bool IController.FreeView(IUpdatableView? view) => FreeView(view as TView);

    protected abstract TView ProvideView();

    protected virtual void OnViewDestroyed(View<TModel> view) => UnregisterView(view);

    protected virtual void RegisterView(View<TModel> view)
    {
        // A pooled view is handed out many times but must report its end only once.
        view.Destroyed -= OnViewDestroyed;
        view.Destroyed += OnViewDestroyed;
    }

    protected virtual void UnregisterView(View<TModel> view) => view.Destroyed -= OnViewDestroyed;
}
