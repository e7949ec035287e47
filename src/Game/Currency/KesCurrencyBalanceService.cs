/*
 * Computes the hourly balance as marketing income less the salaries of workers and employees. The
 * Calculate methods add up figures from the marketing, zones and employees, and RefreshBalance
 * announces the result without moving money. Money moves in ApplyHourlyBalance, through the tagged
 * currency controller.
 */
using Brantol.Kes.Game.Marketing;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Currency;

/// <summary>Weighs the marketing income against the salaries, and settles the two every game hour.</summary>
public sealed class KesCurrencyBalanceService
{
    [Inject] private readonly IKesCurrencyController _currency = null!;
    [Inject] private readonly EmployeesSystem _employees = null!;
    [Inject] private readonly IMarketingIncomeService _marketing = null!;
    [Inject] private readonly IZonesSystem _zones = null!;
    /// <summary>
    /// May be missing from the container, and announcements are then dropped.
    /// </summary>
    [Inject(Optional = true)] private readonly IKesCurrencyBalanceEventsListener? _listener = null;

    public double CalculateMarketingIncome(bool forceNoVideo = false) =>
        _marketing.CalculateMarketingIncomeWithBonus(forceNoVideo);

    public double CalculateIncome(bool forceNoVideo = false) => CalculateMarketingIncome(forceNoVideo);

    public double CalculateWorkersSalary(Func<KesZoneController, bool>? query = null)
    {
        var total = 0.0;
        foreach (var zone in _zones.All)
        {
            // Zones of other types are passed over, and without a query every room counts.
            if (zone is KesZoneController room && (query?.Invoke(room) ?? true))
                total += room.Workers.CalculateMoneySpentInSalaries();
        }

        return total;
    }

    public double CalculateEmployeesSalary(Func<EmployeeController, bool>? query = null)
    {
        var total = 0.0;
        foreach (var employee in _employees.All)
        {
            // A query replaces the default rule and does not narrow it, so it must itself leave
            // out strikers and employees without a zone if they should not count.
            if (query?.Invoke(employee) ?? (!employee.Model.IsOnStrike && employee.HasAssociatedZone))
                total += SalaryOf(employee);
        }

        return total;
    }

    public double CalculateExpenses() => CalculateWorkersSalary() + CalculateEmployeesSalary();

    public double CalculateCurrencyBalance(bool forceNoVideo = false) => CalculateIncome(forceNoVideo) - CalculateExpenses();

    public void RefreshBalance() => _listener?.OnBalanceChanged(CalculateCurrencyBalance());

    public void ApplyHourlyBalance()
    {
        // Both sums are taken before any money moves. With income 100 and salaries 250 the net is
        // -150, so 150 in hand is enough: the income is added first, and then 250 can be paid.
        // With 149 the other branch runs.
        var hour = new HourlyBalance(CalculateIncome(), CalculateExpenses());
        var money = _currency.GetMoney();
        if (hour.IsCoveredBy(money))
        {
            _currency.AddMoneyWithTag(hour.Income, Texts.Get("UI_MARKETING"));

            // Rounding may leave the money a hair short of salaries that it covers exactly.
            PaySalaries(Math.Min(hour.Salaries, _currency.GetMoney()));
        }
        else
        {
            // An hour that cannot be paid for earns no marketing income either.
            PaySalaries(money);
            var working = _employees.Find(employee => !employee.Model.IsOnStrike);
            // Deals out the money held before the payment, in the order of the list. With 100 and
            // salaries of 60, 50 and 40, the first leaves 40, the second goes unpaid and the third
            // is paid.
            HourlyBalance.FindUnpaid(money, working, SalaryOf).ForEach(_employees.MakeUnpaidEmployeeAngry);
        }

        _listener?.OnBalanceChanged(hour.Net);
    }

    private static double SalaryOf(EmployeeController employee) => employee.Model.Template.hourlySalary;

    private void PaySalaries(double amount) => _currency.SpendMoneyWithTag(amount, Texts.Get("UI_SALARIES"));
}
