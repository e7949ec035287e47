namespace Brantol.Kes.Modules.People;

/// <summary>The kinds of person in the studio. Templates and view pools go by these names.</summary>
public enum KesPeopleType
{
    Unknown,
    Cleaner,
    Receptionist,
    Spectator,
    Maintenance,
    Host,
    Beautician,
    Filmer,
    Control,
    StarHost,
    StarFilmer,
    SpectatorKid,
    ChiefDirector,
    Reporter,
    Contestant,
    ShowStoreClerk,
    SpectatorComedy,
    Actor,
    SpectatorEvent,
    PhoneWorker,
    FilmerEvent,
    HostEvent,
}
