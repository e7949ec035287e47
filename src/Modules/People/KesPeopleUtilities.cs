namespace Brantol.Kes.Modules.People;

/// <summary>Converts kinds of person from and to their names and numbers.</summary>
public static class KesPeopleUtilities
{
    /// <summary>Only an exact name counts: parsing alone would also take numbers and lists.</summary>
    public static KesPeopleType ToPeopleType(string? name) =>
        name is not null && Enum.IsDefined(typeof(KesPeopleType), name) ? Enum.Parse<KesPeopleType>(name) : KesPeopleType.Unknown;

    public static KesPeopleType ToPeopleType(int index) => (KesPeopleType)index;

    public static int ToPeopleTypeIndex(KesPeopleType type) => (int)type;
}
