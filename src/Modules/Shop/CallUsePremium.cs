using Brantol.Core.Server.Calls;

namespace Brantol.Kes.Modules.Shop;

/// <summary>Spends gems. The reply brings the user's record, which is the only way their count changes.</summary>
public sealed class CallUsePremium() : CallPlayerData("/User/UsePremium")
{
    public int amount { set => AddParameter("amount", value); }

    /// <summary>Sending the last order again replaces what it cost.</summary>
    public string order { set => AddParameter("order", value); }

    public sealed class Factory : CallCreator<CallUsePremium>;
}
