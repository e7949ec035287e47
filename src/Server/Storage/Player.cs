using Kestrafen.Server.Cards;
using Kestrafen.Server.Events;

namespace Kestrafen.Server.Storage;

/// <summary>What the server keeps of one user. It is stored as JSON under these names, so a new member needs a default.</summary>
internal sealed class Player
{
    public required string Id { get; init; }
    public long FirstSession { get; init; }
    public int Logins { get; set; }
    public long LastLoginDay { get; set; }
    public string Device { get; set; } = "";
    public string? Campaign { get; set; }
    public string? AttributionId { get; set; }
    public string? PushToken { get; set; }
    public string? PushLanguage { get; set; }
    public Dictionary<string, int> Resources { get; } = [];
    public Dictionary<string, int> Progress { get; } = [];
    public Dictionary<string, OwnedCard> Cards { get; } = [];
    public HashSet<string> ClaimedQuests { get; } = [];

    /// <summary>The daily prize that waits to be claimed.</summary>
    public string? DailyPrize { get; set; }

    /// <summary>The last day on which a daily prize was on offer.</summary>
    public long DailyPrizeDay { get; set; } = long.MinValue;

    public string? LastGemOrder { get; set; }
    public int LastGemOrderAmount { get; set; }

    /// <summary>The orders before the last, oldest first.</summary>
    public List<string> ClosedGemOrders { get; } = [];

    public HashSet<string> BoughtSales { get; } = [];
    public ScheduledEvent? Event { get; set; }
    public List<string> ClaimedEventRewards { get; } = [];

    public Holdings Holdings { get; } = new();

    public void Grant(string resource, long amount) =>
        Resources[resource] = int.CreateSaturating(Resources.GetValueOrDefault(resource) + amount);

    public void Spend(string resource, int amount, int errorIfShort)
    {
        if (Resources.GetValueOrDefault(resource) < amount) throw new Refusal(errorIfShort);

        Grant(resource, -amount);
    }
}
