namespace Brantol.Kes.Modules.Vip;

/// <summary>The income of which a VIP's reward is a multiple.</summary>
public interface IVipIncomeProvider
{
    double GetIncome();
}
