/*
 * Turns a people type into the blueprint folder, prefix and count that the visual settings give
 * it. The folder and prefix look in the show type's city first and then in the defaults, while the
 * loader and the count read the defaults alone.
 */
using Brantol.BlueprintLoader;
using Brantol.Kes.Game.Settings;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;

namespace Brantol.Kes.Game.People;

/// <summary>Finds people's looks in the visual settings, falling back on the default wardrobe.</summary>
public sealed class KesPeopleVisualBlueprintsService(KesVisualSettingsInstaller settings, Container injector)
    : IPeopleVisualBlueprintsService
{
    /// <summary>
    /// Handed to each loader made here, so they all work with the same shelf.
    /// </summary>
    private readonly BlueprintShelf _shelf = new();

    public BlueprintCollectionLoader? CreateBlueprintLoader(KesPeopleType peopleType, Node container)
    {
        if (FindDefaultVisuals(peopleType) is { } visuals)
            return new(visuals.BlueprintsFoder, visuals.BlueprintPrefix, container, injector, _shelf);

        Log.Error($"Unable to find visuals for people type {peopleType}. Failed to create BlueprintCollectionLoader.");
        return null;
    }

    /// <summary>
    /// A type without default visuals counts as 0.
    /// </summary>
    public int CalculateBlueprintsCount(KesPeopleType peopleType) => FindDefaultVisuals(peopleType)?.BlueprintsCount ?? 0;

    /// <summary>
    /// Suffixes start at 1, and the second bound is one past the count: with 4 blueprints the call
    /// is Range(1, 5).
    /// </summary>
    public int SelectRandomBlueprintSuffix(KesPeopleType peopleType) => Rng.Range(1, CalculateBlueprintsCount(peopleType) + 1);

    public string GetFolderPath(KesPeopleType peopleType, string showType) =>
        FindVisuals(peopleType, showType)?.BlueprintsFoder ?? "";

    public string GetPrefix(KesPeopleType peopleType, string showType) =>
        FindVisuals(peopleType, showType)?.BlueprintPrefix ?? "";

    /// <summary>
    /// The defaults answer both when the show type has no city visuals and when those lack this
    /// people type.
    /// </summary>
    private PeopleVisualsSetting? FindVisuals(KesPeopleType peopleType, string showType) =>
        settings.FindCityVisuals(showType)?.FindPeopleVisuals(peopleType) ?? FindDefaultVisuals(peopleType);

    private PeopleVisualsSetting? FindDefaultVisuals(KesPeopleType peopleType) =>
        settings.DefaultVisuals?.FindPeopleVisuals(peopleType);
}
