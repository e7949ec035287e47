using Brantol.Core.Gachas;

namespace Brantol.Core.Server.Calls;

/// <summary>The prizes drawn for a claimed quest.</summary>
public sealed class QuestClaimCallData
{
    public List<GachaPrizesModel> gacha = [];
}
