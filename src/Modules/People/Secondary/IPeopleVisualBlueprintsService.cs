using Brantol.BlueprintLoader;

namespace Brantol.Kes.Modules.People.Secondary;

/// <summary>The catalogue of looks for each kind of person and type of show.</summary>
public interface IPeopleVisualBlueprintsService
{
    /// <summary>The show type of the looks that people have until a show dresses them.</summary>
    const string DEFAULT_ID = "DEFAULT";

    /// <summary>A loader of the default looks. Null, and logged, for a kind that has none.</summary>
    BlueprintCollectionLoader? CreateBlueprintLoader(KesPeopleType peopleType, Node container);

    int CalculateBlueprintsCount(KesPeopleType peopleType);

    /// <summary>From 1 to the number of default looks.</summary>
    int SelectRandomBlueprintSuffix(KesPeopleType peopleType);

    string GetFolderPath(KesPeopleType peopleType, string showType);

    string GetPrefix(KesPeopleType peopleType, string showType);
}
