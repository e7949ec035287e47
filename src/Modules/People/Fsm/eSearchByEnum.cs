namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>How an action names the zone that it looks for.</summary>
public enum eSearchByEnum
{
    Id,
    Type,
}
