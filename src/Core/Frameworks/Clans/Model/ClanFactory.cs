namespace Brantol.Frameworks.Clans.Model;

/// <summary>Makes clans that have no record yet.</summary>
public sealed class ClanFactory : Factory<IClan>;
