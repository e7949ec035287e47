/*
 * Turns people and trades into text keys and sprite names, then looks these up in the text tables
 * and the asset provider. Employees have their own branch in both lookups, because a card rarity
 * or a visual suffix gives them an individual name or picture. Other people get a generic name and
 * the icon of their type.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Game.UI;

/// <summary>The portrait and the name under which the screens show a person or a trade.</summary>
public sealed class KesPeopleUIHelper(KesGameStaticModel gameStaticModel, IAssetProvider assetProvider)
{
    private const string NamesTable = "EMPLOYEES";

    public static string GetWorkerTypeName(KesPeopleStaticModel staticModel) =>
        Texts.Get($"UI_EMPLOYEE_TYPE_{staticModel.workerType.ToUpperInvariant()}");

    /// <summary>
    /// No person gives an empty name, so callers may pass an unfilled post.
    /// </summary>
    public static string GetPersonName(KesPeopleController? person) => person switch
    {
        null => "",
        EmployeeController employee => GetEmployeeNameLabel(employee),
        _ => GetGenericName(person.Model),
    };

    /// <summary>
    /// Only an employee with neither rarity nor suffix has a generic name. Others have a text of
    /// their own: id 12 reads EM_12_NAME.
    /// </summary>
    public static string GetEmployeeNameLabel(EmployeeController employee) =>
        employee.Model is { Rarity: CardRarity.NONE, Template.visualSuffix: null or "" }
            ? GetGenericName(employee.Model)
            : Texts.Get($"EM_{employee.Model.Template.id}_NAME", NamesTable);

    public Sprite? GetPersonIcon(KesPeopleController? person) =>
        assetProvider.ProvideResourceByName<Sprite>(GetPersonIconName(person));

    public string GetPersonIconName(KesPeopleController? person) => person switch
    {
        null => "",
        EmployeeController employee => GetEmployeeIconName(employee),
        _ => IconOf(person.Model.Template.type),
    };

    public string GetEmployeeIconName(EmployeeController employee)
    {
        var (model, template) = (employee.Model, employee.Model.Template);
        // Employees with a rarity use their card's icon, and get an empty name if the card is not
        // found.
        if (model.Rarity != CardRarity.NONE) return gameStaticModel.GetCard(template.id)?.iconName ?? "";

        // Type Host with VisualId 7 and no suffix gives icon_host_07. A suffix takes the place of
        // the number.
        var variant = string.IsNullOrEmpty(template.visualSuffix) ? $"{model.VisualId:00}" : template.visualSuffix;
        return IconOf($"{template.type}_{variant}");
    }

    public Sprite? GetWorkerTypeIcon(KesPeopleStaticModel staticModel) =>
        assetProvider.ProvideResourceByName<Sprite>(IconOf(staticModel.workerType));

    /// <summary>The sign of a kind of post, by its zone type.</summary>
    public Sprite? GetSpotIcon(string zoneType) => assetProvider.ProvideResourceByName<Sprite>(IconOf($"spot_{zoneType}"));

    /// <summary>
    /// Lower case is culture-invariant, so sprite names come out the same under every system
    /// language.
    /// </summary>
    private static string IconOf(string subject) => $"icon_{subject.ToLowerInvariant()}";

    /// <summary>
    /// A woman with NameId 4 reads EM_FEMALE_NAME_04.
    /// </summary>
    private static string GetGenericName(KesPeopleModel model) =>
        Texts.Get($"EM_{(model.IsFemale ? "FEMALE" : "MALE")}_NAME_{model.NameId:00}", NamesTable);
}
