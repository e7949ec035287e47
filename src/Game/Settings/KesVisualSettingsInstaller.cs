using Brantol.Kes.Modules.People.Secondary;

namespace Brantol.Kes.Game.Settings;

/// <summary>Says where the looks of people and vehicles are, and binds itself.</summary>
public sealed class KesVisualSettingsInstaller : Installer
{
    public required CityVisualsSetting[] CityVisuals { get; init; }

    public CityVisualsSetting? DefaultVisuals => FindCityVisuals(IPeopleVisualBlueprintsService.DEFAULT_ID);

    public override void InstallBindings() => Container.Bind<KesVisualSettingsInstaller>().ToInstance(this);

    // A loop and not a predicate, which would be a new closure for every person who is dressed.
    public CityVisualsSetting? FindCityVisuals(string? id)
    {
        foreach (var visuals in CityVisuals)
        {
            if (visuals.ShowType == id) return visuals;
        }

        return null;
    }
}
