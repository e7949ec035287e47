/*
 * Holds the state that the building operations share: templates, placed buildings, a count per
 * template, the clock, the warehouse and the last result. Load templates with Init or
 * SetTemplates, then buildings with SetData, and call UpdateTime before operations that depend on
 * time. Operations look up their building and template through the Find helpers, check rules
 * through Require, and end in Refuse or Record, which both overwrite lastOperation.
 */
using System.Diagnostics.CodeAnalysis;
using brantol.buildings.records;
using brantol.resources;

namespace brantol.buildings;

/// <summary>
/// The rules of buildings, on a clock that the caller sets. A refusal always leaves its record in
/// <see cref="lastOperation"/>; a success does so unless an Internal form is told not to record.
/// </summary>
public partial class BuildingsController
{
    public readonly Dictionary<string, BuildingStaticModel> buildings_templates = [];
    public readonly Dictionary<string, BuildingDynamicModel> buildings_data = [];
    /// <summary>
    /// Register raises these counts and QuantityOf reads them for the limit per template, so a
    /// building put straight into buildings_data is not counted.
    /// </summary>
    public readonly Dictionary<string, int> buildings_type_quantities = [];
    public string main_building_id = "MAIN_BUILDING";
    /// <summary>
    /// In seconds, on the same scale as the production and boost times.
    /// </summary>
    public int time;
    public ResourcesWarehouse resources = new();
    /// <summary>
    /// Null until something is recorded, and it holds one result only, so read it before the next
    /// call.
    /// </summary>
    public BuildingOperationRecord? lastOperation;

    public virtual void Init(string buildingsJson)
    {
        foreach (var template in Definitions.ReadArray<BuildingStaticModel>(buildingsJson, item => item.id))
        {
            buildings_templates[template.id] = template;
            // Resets the count, so calling Init after SetData loses the counts of the buildings
            // already loaded. A repeated template id keeps the later definition.
            buildings_type_quantities[template.id] = 0;
        }
    }

    public virtual void Clear()
    {
        // Data goes first because ClearData finds the counts to remove through the template keys.
        // The other way round, the old counts would survive.
        ClearData();
        ClearTemplates();
    }

    public virtual void ClearTemplates() => buildings_templates.Clear();

    public virtual void ClearData()
    {
        buildings_data.Clear();
        foreach (var templateId in buildings_templates.Keys) buildings_type_quantities.Remove(templateId);
    }

    public virtual void SetTemplates(IEnumerable<BuildingStaticModel> templates)
    {
        foreach (var template in templates) buildings_templates[template.id] = template;
    }

    /// <summary>
    /// Adds to what is already loaded. The objects are kept, not copied, so later operations change
    /// the caller's instances.
    /// </summary>
    public virtual void SetData(IEnumerable<BuildingDynamicModel> buildings)
    {
        foreach (var building in buildings) Register(building);
    }

    public virtual int QuantityOf(string templateId) => buildings_type_quantities.GetValueOrDefault(templateId);

    public virtual BuildingStaticModel? GetTemplate(string? id) => id is null ? null : buildings_templates.GetValueOrDefault(id);

    public virtual BuildingDynamicModel? GetData(string? id) => id is null ? null : buildings_data.GetValueOrDefault(id);

    public virtual void RemoveData(string id) => buildings_data.Remove(id);

    /// <summary>
    /// Puts a comma after each id, the last one included: templates a and b give [a,b,].
    /// </summary>
    public virtual string TemplatesList() => $"[{string.Concat(buildings_templates.Keys.Select(id => id + ","))}]";

    public virtual void UpdateTime(int time) => this.time = time;

    /// <summary>
    /// One ASCII letter anywhere is enough: 12a passes, while 123 and an empty id fail.
    /// </summary>
    public virtual bool IsValidId(string? id) => id is not null && id.Any(char.IsAsciiLetter);

    public virtual bool IsIdAvailable(string id) => GetData(id) is null;

    private void Register(BuildingDynamicModel building)
    {
        // The first building with an id wins. A duplicate is ignored and not counted, which keeps
        // the count in step with what was added.
        if (buildings_data.TryAdd(building.id, building))
            buildings_type_quantities[building.templateId] = QuantityOf(building.templateId) + 1;
    }

    /// <summary>
    /// Skips buildings whose template isn't loaded, so totals leave them out without an error. It
    /// is lazy, so don't add buildings while looping over it.
    /// </summary>
    private IEnumerable<(BuildingDynamicModel Building, BuildingStaticModel Template)> Instances()
    {
        foreach (var building in buildings_data.Values)
            if (GetTemplate(building.templateId) is { } template) yield return (building, template);
    }

    // The Find and Require helpers record the refusal when they answer false.
    private bool FindData(string id, [NotNullWhen(true)] out BuildingDynamicModel? building) =>
        Require((building = GetData(id)) is not null, () => GenerateMissingDataError(id, time));

    private bool FindTemplate(string templateId, [NotNullWhen(true)] out BuildingStaticModel? template) =>
        Require((template = GetTemplate(templateId)) is not null, () => GenerateMissingTemplateError(templateId, time));

    private bool Find(
        string id, [NotNullWhen(true)] out BuildingDynamicModel? building, [NotNullWhen(true)] out BuildingStaticModel? template)
    {
        // Needed because FindTemplate doesn't run when the building is missing. When only the
        // template is missing, building is set although the answer is false.
        template = null;
        return FindData(id, out building) && FindTemplate(building.templateId, out template);
    }

    private bool FindConstruction(string id, BuildingStaticModel template, int level, out Construction construction)
    {
        var found = template.ConstructionAt(level);
        construction = found.GetValueOrDefault();
        if (found is not null) return true;

        // With three cost entries, level 3 is past the end and reports the maximum level. A
        // negative level, a gap inside the table, or level 0 with an empty table reports an
        // invalid definition.
        return level > 0 && level >= template.build_cost_1.Length
            ? Refuse(GenerateMaxLevelReachedError(id, template.id, time))
            : Refuse(GenerateInvalidDefinitionError(id, template.id, time));
    }

    /// <summary>
    /// Takes a function so that the error record is built only when the condition fails.
    /// </summary>
    private bool Require(bool condition, Func<BuildingOperationRecord> error) => condition || Refuse(error());

    private bool RequireState(bool condition, BuildingDynamicModel building) =>
        condition || Refuse(GenerateInvalidStateError(building.id, building.templateId));

    /// <summary>
    /// The result is false in every case, so callers can return it directly or put it after ||.
    /// </summary>
    private bool Refuse(BuildingOperationRecord error)
    {
        lastOperation = error;
        return false;
    }

    private void Record(BuildingDynamicModel building, params Amount[] amounts) => Record(building, xp: 0, amounts);

    private void Record(BuildingDynamicModel building, int xp, params Amount[] amounts) =>
        lastOperation = Success(building.id, building.templateId, xp, amounts);

    /// <summary>
    /// Resources and amounts are parallel lists: the entry at an index in one belongs to the same
    /// index in the other. The id is null when a price is asked for before a building exists.
    /// </summary>
    private BuildingOperationRecord Success(string? id, string templateId, int xp, Amount[] amounts) => new()
    {
        time = time,
        success = true,
        errorCode = ErrorCodes.BuildingsNone,
        buildingDataId = id,
        buildingTemplateId = templateId,
        resources = [.. amounts.Select(amount => amount.Resource)],
        amounts = [.. amounts.Select(amount => amount.Value)],
        xp = xp,
    };
}
