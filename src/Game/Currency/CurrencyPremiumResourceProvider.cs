using Brantol.Core;
using Brantol.Currency;

namespace Brantol.Kes.Game.Currency;

/// <summary>Reads the gems from the user's record. Only the server changes them, so adding and spending just notify.</summary>
public sealed class CurrencyPremiumResourceProvider(UserModel user) : ICurrencyPremiumResourceProvider
{
    public const string PREMIUM_RESOURCE_NAME = "gems";

    [Inject] private readonly ICurrencyEventListener _listener = null!;

    public int GetActualAmount() => user.resources.GetValueOrDefault(PREMIUM_RESOURCE_NAME)?.Value ?? 0;

    public void Add(int amount) => _listener.OnGemsAdded(amount, GetActualAmount());

    public void Spend(int amount) => _listener.OnGemsSpent(amount, GetActualAmount());
}
