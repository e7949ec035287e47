/*
 * Starting and ending a schedule both ask the balance service for the same refresh. The schedule
 * passed in is not read, so the service must find who is on shift itself.
 */
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;

namespace Brantol.Kes.Game.People;

/// <summary>Keeps the hourly balance in step with who is on shift.</summary>
public sealed class KesPeopleScheduleEventsListener : IKesPeopleScheduleEventsListener
{
    [Inject] private readonly KesCurrencyBalanceService _balanceService = null!;

    public void OnScheduleStart(KesPeopleScheduleSubController schedule) => _balanceService.RefreshBalance();

    public void OnScheduleEnd(KesPeopleScheduleSubController schedule) => _balanceService.RefreshBalance();
}
