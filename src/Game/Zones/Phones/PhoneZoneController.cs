/*
 * Adds a telephone desk's numbered name and its call income to an auto-hire zone. The income is
 * asked of the parent show, and is 0 unless that show is a telethon.
 */
using Brantol.Kes.Game.Employees;
using Brantol.Kes.Game.Shows;

namespace Brantol.Kes.Game.Zones;

/// <summary>A telephonist's desk in a telethon.</summary>
public sealed class PhoneZoneController(PhoneZoneModel model) : AutoHireZoneController(model)
{
    public override PhoneZoneModel Model { get; } = model;

    public override string Name => $"{base.Name} {Number}";

    /// <summary>
    /// Null both when the desk is empty and when its worker is of another class.
    /// </summary>
    public PhoneEmployeeController? AssociatedEmployee => Workers.WorkerAssociated as PhoneEmployeeController;

    /// <summary>What one call brings in; nothing without a telephonist.</summary>
    public double CalculateCallIncome() =>
        AssociatedEmployee is not null && ParentShow is TelethonShowController telethon
            ? telethon.GetTelethonCallIncome(this)
            : 0;

    public new sealed class Factory : Factory<PhoneZoneModel, PhoneZoneController>;
}
