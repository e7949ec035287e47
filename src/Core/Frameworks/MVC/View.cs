/*
 * Gives typed and untyped callers one way to fill a view. UpdateView activates the node, stores
 * the model and calls the subclass's Show; Clean lets go of the model, so searches by model no
 * longer find the view.
 */
namespace Brantol.MVC;

/// <summary>A scene component that displays one model.</summary>
public abstract class View<TModel> : Component, IUpdatableView<TModel>, IUpdatableView, IModelRelated, IObjectRelated
    where TModel : class, IModel
{
    public delegate void ViewEvent(View<TModel> view);

    public event ViewEvent? Destroyed;

    public TModel? Model { get; set; }

    public IModel? BaseModel
    {
        get => Model;
        // A model of another type is stored as null.
        set => Model = value as TModel;
    }

    public Node SceneObject => Node;

    public void UpdateView(TModel? model)
    {
        Node.SetActive(true);
        // Stored before Show runs, so a subclass can already read Model there.
        Model = model;
        Show(model);
    }

    void IUpdatableView.UpdateView(IModel? model) => UpdateView(model as TModel);

    public virtual void Clean() => Model = null;

    protected abstract void Show(TModel? model);

    protected override void OnDestroyed() => Destroyed?.Invoke(this);
}
