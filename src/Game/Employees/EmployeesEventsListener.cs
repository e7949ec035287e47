/*
 * Staff changes go through RefreshAround, which brings the money and alert displays up to date
 * around an announcement that the caller supplies. The public methods differ in that announcement,
 * which ends in the gameplay events listener that feeds the tutorial. A hire also plays a sound
 * first.
 */
using Brantol.Core.Audio;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Employees.Secondary;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Sounds;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Employees;

/// <summary>Brings the balance, the share, the alerts and the tutorial up to date with a change to the staff.</summary>
public sealed class EmployeesEventsListener : IEmployeesEventsListener
{
    [Inject] private readonly KesZonesService _zonesService = null!;
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly KesCurrencyBalanceService _balanceService = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly IGameplayEventsListener _gameplayEvents = null!;
    [Inject] private readonly ISoundService _soundService = null!;

    public void OnEmployeeHired(EmployeeController employee) => RefreshAround(() =>
    {
        _soundService.PlaySound(KesSounds.RandomHired(employee.Model.IsFemale));
        _gameplayEvents.OnEmployeeHired(employee);
    });

    /// <summary>
    /// The employee is not handed on, so whoever hears of a dismissal cannot tell from this call
    /// who left.
    /// </summary>
    public void OnEmployeeFired() => RefreshAround(_gameplayEvents.OnEmployeeFired);

    public void OnEmployeeAssociatedToZone(EmployeeController employee) =>
        RefreshAround(() => _gameplayEvents.OnEmployeeAssociatedToZone(employee));

    public void OnEmployeeFreeFromZone(EmployeeController employee) =>
        RefreshAround(() => _gameplayEvents.OnEmployeeFreeFromZone(employee));

    private void RefreshAround(Action announce)
    {
        _balanceService.RefreshBalance();
        _uiSystem.KesHeader.RefreshShare();
        _showsSystem.RefreshAlertsOnAllShows();
        // Runs after the balance, the share and the show alerts are current, so a tutorial that
        // reacts sees up-to-date figures. An exception thrown here would skip the dressing room
        // alerts below.
        announce();
        _zonesService.RefreshDressingRoomsAlerts();
    }
}
