using Brantol.Core.Server.Calls;

namespace Brantol.Kes.Modules.Shop;

/// <summary>Spends gems. The reply brings the user's record, which is the only way their count changes.</summary>
public sealed class CallUsePremium() : CallPlayerData("/User/UsePremium")
{
    public int amount { set => AddParameter("amount", value); }

    public sealed class Factory : CallCreator<CallUsePremium>;
}
