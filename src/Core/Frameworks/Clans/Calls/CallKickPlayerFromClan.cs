/*
 * Sends the clan and the member to remove; the changed member list comes back through the
 * inherited dynamicData.
 */
using Brantol.Core.Server.Calls;

namespace Brantol.Frameworks.Clans.Calls;

/// <summary>Expels a member.</summary>
public sealed class CallKickPlayerFromClan() : CallClanBase("Clan/KickPlayer")
{
    public string ClanId { set => AddParameter("clanId", value); }
    public string MemberId { set => AddParameter("memberId", value); }

    public sealed class Factory : CallCreator<CallKickPlayerFromClan>;
}
