namespace Brantol.Kes.Modules.Shows.Secondary;

/// <summary>Makes a show's controller, or none when the show has no room.</summary>
public interface IShowControllerFactory
{
    ShowController? Create(ShowModel model);
}
