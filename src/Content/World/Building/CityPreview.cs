using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Content.World;

/// <summary>Stands a city up at a chosen stage without a game behind it, to be photographed and measured.</summary>
public static class CityPreview
{
    /// <summary>The grade that stands for a city as a new player finds it.</summary>
    public const int New = 0;

    public static Node Load(CityPlan city, int grade)
    {
        var name = $"{city.SceneName}Preview";
        Scenes.Register(name, root =>
        {
            LotBuilder.AddGrounds(root, city);
            LotBuilder.AddNightLights(root, city);
            var station = root.AddChild("Station");
            StationBuilder.AddZones(station, city);
            StationBuilder.AddMonuments(station, city);
            foreach (var view in station.GetAllInChildren<KesZoneView>(includeInactive: true))
                Show(view, grade == New ? view.InitialLevel : view.Node.Parent == station ? 1 : grade);
        });
        Scenes.Load(name);
        return Scenes.Active.Root;
    }

    /// <summary>Swaps a zone's look; none is its building site.</summary>
    public static void Show(KesZoneView view, int? look)
    {
        view.Node.Children.FirstOrDefault(child => child.Name.StartsWith(ZoneLooks.Prefix, StringComparison.Ordinal))?.Destroy();
        Catalog.Find<Blueprint>(ZoneLooks.PathOf(view.Id, look))!.Instantiate(view.Node);
        foreach (var child in view.Node.Children.Where(child => child.Get<KesZoneView>() is not null)) child.SetActive(look > 0);
    }
}
