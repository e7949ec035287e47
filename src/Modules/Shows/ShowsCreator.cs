/*
 * Turns the scene's show views into running shows by creating a controller for each through
 * ShowsSystem and binding the view to it.
 */
namespace Brantol.Kes.Modules.Shows;

/// <summary>Gives each show of a station's scene its controller.</summary>
public sealed class ShowsCreator(Container container, ShowsSystem showsSystem)
{
    public void CreateShows(IEnumerable<ShowView> shows)
    {
        foreach (var view in shows)
        {
            container.Inject(view);
            // Must come before Create, because it is what fills in the view's Id.
            view.Initialize();
            if (showsSystem.Create(view.Id, view.TemplateId) is { } show) show.BindView(view);
            else Log.Error($"Failed to create controller for show view {view.Id}");
        }
    }
}
