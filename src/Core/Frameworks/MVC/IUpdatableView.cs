namespace Brantol.MVC;

/// <summary>A view that can be given any model and be cleaned for reuse.</summary>
public interface IUpdatableView
{
    void UpdateView(IModel? model);
    void Clean();
}

/// <summary>A view that can be given a model of one type and be cleaned for reuse.</summary>
public interface IUpdatableView<in TModel>
{
    void UpdateView(TModel? model);
    void Clean();
}
