namespace Brantol.People;

/// <summary>The live state of one person.</summary>
public class PeopleModel(int id, PeopleStaticModel template)
{
    public int Id { get; } = id;

    /// <summary>Virtual so that a subclass can narrow its type.</summary>
    public virtual PeopleStaticModel Template { get; } = template;
}
