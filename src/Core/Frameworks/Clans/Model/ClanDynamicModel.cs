/*
 * Holds the raw fields that Clan reads and writes through. The empty defaults let a clan without a
 * record be read without null checks.
 */
namespace Brantol.Frameworks.Clans.Model;

/// <summary>A clan as the server sends it.</summary>
public sealed class ClanDynamicModel
{
    public string id = "";
    public string name = "";
    public string description = "";
    public string leaderId = "";
    public Dictionary<string, IClanMember> members = [];
    public Dictionary<string, string> visuals = [];
    public int score;
    public int maxMembers;
    public string countryCode = "";
    public int membersCount;
}
