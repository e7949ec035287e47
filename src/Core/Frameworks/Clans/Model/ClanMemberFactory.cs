namespace Brantol.Frameworks.Clans.Model;

/// <summary>Makes empty clan members.</summary>
public sealed class ClanMemberFactory : Factory<IClanMember>;
