namespace Brantol.MVC;

/// <summary>Something that lives on a scene node.</summary>
public interface IObjectRelated
{
    Node SceneObject { get; }
}
