namespace Brantol.MVC;

/// <summary>A record with an id, which a view can show.</summary>
public interface IModel
{
    string Id { get; set; }
}
