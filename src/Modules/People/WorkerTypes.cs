namespace Brantol.Kes.Modules.People;

/// <summary>The worker types that get a controller of their own. Any other makes a plain studio person.</summary>
public static class WorkerTypes
{
    public const string Host = "Host";
    public const string Filmer = "Filmer";
    public const string Actor = "Actor";
    public const string PhoneWorker = "PhoneWorker";
    public const string Spectator = "Spectator";
    public const string Contestant = "Contestant";
}
