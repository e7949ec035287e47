using Brantol.People;

namespace Brantol.Kes.Modules.People;

/// <summary>The live state of a studio person.</summary>
public class KesPeopleModel(int id, KesPeopleStaticModel template) : PeopleModel(id, template)
{
    /// <summary>One more than the highest name number.</summary>
    public const int MAX_NAMES = 20;

    public override KesPeopleStaticModel Template { get; } = template;

    public KesPeopleType PeopleType { get; } = KesPeopleUtilities.ToPeopleType(template.type);

    /// <summary>Zero until a look is drawn.</summary>
    public int VisualId { get; set; }

    /// <summary>Zero until a name is drawn.</summary>
    public int NameId { get; set; }

    /// <summary>Empty once freed, but null on a new person, who therefore counts as working elsewhere.</summary>
    public string? AssociatedZoneId { get; set; }

    public bool IsFemale => Template.gender switch
    {
        "FEMALE" => true,
        "MALE" => false,
        _ => VisualId % 2 == 0,
    };
}
