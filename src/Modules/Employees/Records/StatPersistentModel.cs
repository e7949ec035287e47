/*
 * Holds a stat's id and value as plain fields, from which a StatModel can be rebuilt.
 */
namespace Brantol.Kes.Modules.Employees;

/// <summary>A saved stat.</summary>
public sealed class StatPersistentModel
{
    public string id = "";
    public float value;

    public StatPersistentModel() { }

    public StatPersistentModel(StatModel stat) => (id, value) = (stat.Id, stat.Value);
}
