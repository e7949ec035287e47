namespace Brantol.Kes.Game.Currency;

/// <summary>What one game hour brings in and what it costs.</summary>
public readonly record struct HourlyBalance(double Income, double Salaries)
{
    public double Net => Income - Salaries;

    /// <summary>Pays in order for as long as the money lasts, so a cheap salary may be paid after a dear one was not.</summary>
    public static List<T> FindUnpaid<T>(double money, IEnumerable<T> payees, Func<T, double> salaryOf)
    {
        List<T> unpaid = [];
        foreach (var payee in payees)
        {
            var salary = salaryOf(payee);
            if (money >= salary) money -= salary;
            else unpaid.Add(payee);
        }

        return unpaid;
    }

    public bool IsCoveredBy(double money) => Net >= 0 || money >= -Net;
}
