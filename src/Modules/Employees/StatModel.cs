namespace Brantol.Kes.Modules.Employees;

/// <summary>One thing that an employee is good at, and by how many percent.</summary>
public sealed class StatModel(string id, float value)
{
    /// <summary>Draws one of the template's values.</summary>
    public StatModel(StatStaticModel template) : this(template.id, template.values is [] ? 0 : Rng.Pick(template.values)) { }

    public StatModel(StatPersistentModel record) : this(record.id, record.value) { }

    public string Id { get; } = id;

    public float Value { get; } = value;

    public float GetStatBonus(string statId) => statId == Id ? Value : 0;
}
