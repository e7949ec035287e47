namespace Brantol.Frameworks.Clans.Model;

/// <summary>A clan member as the server sends one.</summary>
public sealed class ClanMember : IClanMember
{
    public string Id { get; set; } = "";
    public string nick { get; set; } = "";
    public int elo { get; set; }
    public int level { get; set; }
}
