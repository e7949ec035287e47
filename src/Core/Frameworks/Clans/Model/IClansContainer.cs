namespace Brantol.Frameworks.Clans.Model;

/// <summary>What the dynamic game model of a game with clans must add: the records that replies fill.</summary>
public interface IClansContainer
{
    Dictionary<string, ClanDynamicModel> clans { get; }
    IEnumerable<string> Clans { get; }

    ClanDynamicModel? GetClan(string id);
}
