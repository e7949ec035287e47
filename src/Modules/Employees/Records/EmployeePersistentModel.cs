/*
 * Flattens a live employee into plain fields for Json.NET. The model constructor copies the ids
 * and the strike flag and wraps the basic stat in its own record, while the empty constructor lets
 * the serializer create a record first and fill it afterwards.
 */
using Newtonsoft.Json;

namespace Brantol.Kes.Modules.Employees;

/// <summary>A saved employee. Happiness is not kept; a strike is.</summary>
public sealed class EmployeePersistentModel
{
    public string staticModelId = "";

    /// <summary>
    /// A null is left out of the JSON, and on loading a missing key leaves the field's initializer
    /// in place.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? associatedZoneId = "";

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? associatedShowId = "";

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? associatedDressingRoom;

    public int visualId;
    public int nameId;
    public StatPersistentModel? basicStat;
    public bool isOnStrike;

    public EmployeePersistentModel() { }

    public EmployeePersistentModel(EmployeeModel model)
    {
        staticModelId = model.Template.id;
        associatedZoneId = model.AssociatedZoneId;
        associatedShowId = model.AssociatedShowId;
        associatedDressingRoom = model.AssociatedDressingRoomId;
        visualId = model.VisualId;
        nameId = model.NameId;
        basicStat = model.BasicStat is { } stat ? new StatPersistentModel(stat) : null;
        isOnStrike = model.IsOnStrike;
    }
}
