using Brantol.Kes.Modules.People.Secondary;

namespace Brantol.Kes.Game.Settings;

/// <summary>Says where the looks of people and vehicles are, and binds itself.</summary>
public sealed class KesVisualSettingsInstaller : Installer
{
    public required CityVisualsSetting[] CityVisuals { get; init; }

    public CityVisualsSetting? DefaultVisuals => FindCityVisuals(IPeopleVisualBlueprintsService.DEFAULT_ID);

    public override void InstallBindings() => Container.Bind<KesVisualSettingsInstaller>().ToInstance(this);

    // Every person who is dressed asks.
    public CityVisualsSetting? FindCityVisuals(string? id) =>
        CityVisuals.FirstWith(id, static (visuals, showType) => visuals.ShowType == showType);
}
