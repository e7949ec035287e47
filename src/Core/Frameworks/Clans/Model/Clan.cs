namespace Brantol.Frameworks.Clans.Model;

/// <summary>A view over a clan's record, so it shows what later replies write there.</summary>
public sealed class Clan : IClan
{
    public ClanDynamicModel Data { get; private set; } = new();
    public string Id { get => Data.id; set => Data.id = value; }
    public string Name { get => Data.name; set => Data.name = value; }
    public string Description { get => Data.description; set => Data.description = value; }
    public int Score { get => Data.score; set => Data.score = value; }
    public int MaxMembers { get => Data.maxMembers; set => Data.maxMembers = value; }
    public string CountryCode { get => Data.countryCode; set => Data.countryCode = value; }
    public int MembersCount { get => Data.membersCount; set => Data.membersCount = value; }
    public string LeaderId => Data.leaderId;
    // A member sent without an id has none, so an empty leader id names nobody.
    public IClanMember? Leader =>
        string.IsNullOrEmpty(LeaderId) ? null : Members.FirstOrDefault(member => member.Id == LeaderId);
    public IEnumerable<IClanMember> Members => Data.members.Values;
    public IEnumerable<string> VisualElements => Data.visuals.Keys;

    public string? GetVisualValue(string visualElement) => Data.visuals.GetValueOrDefault(visualElement);

    public void AssociateWith(ClanDynamicModel model) => Data = model;
}
