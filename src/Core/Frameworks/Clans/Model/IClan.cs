/*
 * Exposes a clan's record as properties that are read from Data. AssociateWith replaces that
 * record whole, so they change together; Leader is null when LeaderId matches no listed member.
 */
using Brantol.MVC;

namespace Brantol.Frameworks.Clans.Model;

/// <summary>A clan as the service and the screens see it.</summary>
public interface IClan : IModel
{
    ClanDynamicModel Data { get; }
    string Name { get; }
    string Description { get; }
    IClanMember? Leader { get; }
    string LeaderId { get; }
    int Score { get; }
    int MaxMembers { get; }
    string CountryCode { get; }
    int MembersCount { get; }
    IEnumerable<IClanMember> Members { get; }
    IEnumerable<string> VisualElements { get; }

    string? GetVisualValue(string visualElement);
    void AssociateWith(ClanDynamicModel model);
}
