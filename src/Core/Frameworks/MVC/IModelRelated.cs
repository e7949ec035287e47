namespace Brantol.MVC;

/// <summary>Something that stands for one model.</summary>
public interface IModelRelated
{
    IModel? BaseModel { get; set; }
}
