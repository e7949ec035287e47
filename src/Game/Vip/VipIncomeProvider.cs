using Brantol.Kes.Game.Marketing;
using Brantol.Kes.Modules.Vip;

namespace Brantol.Kes.Game.Vip;

/// <summary>A VIP's offer is measured in the city's marketing income.</summary>
public sealed class VipIncomeProvider : IVipIncomeProvider
{
    [Inject] private readonly IMarketingIncomeService _marketing = null!;

    public double GetIncome() => _marketing.CalculateMarketingIncomeWithBonus();
}
