namespace Brantol.Kes.Modules.People;

/// <summary>The variables of a person's graph that several actions share.</summary>
public static class PeopleVariables
{
    /// <summary>The zone that the person was last sent to.</summary>
    public const string ZoneId = "ZoneId";

    public const string ZoneSlotId = "ZoneSlotId";
}
