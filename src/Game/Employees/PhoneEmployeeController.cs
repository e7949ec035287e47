/*
 * Credits the telethon income for a finished call, which PhoneEmployeeFinishCall reports through
 * OnCallProcessed.
 */
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Particles;

namespace Brantol.Kes.Game.Employees;

/// <summary>An employee of the telethon, who earns money with every call.</summary>
public sealed class PhoneEmployeeController(EmployeeModel model, IKesCurrencyController currency) : EmployeeController(model)
{
    public static string MoneyTag => Texts.Get("UI_TAG_PHONE_PROCESSED");

    public TelethonShowController? Telethon => Show as TelethonShowController;

    public void OnCallProcessed()
    {
        // Both a phone desk and a telethon are needed. An employee freed from either during the
        // call earns nothing.
        if (AssociatedZone is not PhoneZoneController desk || Telethon is not { } telethon) return;

        var income = telethon.GetTelethonCallIncome(desk);
        currency.AddMoneyWithTag(income, MoneyTag, showAlert: false);
        // The same income goes to the player's balance and to the show's label, so the two stay in
        // step.
        telethon.AddMoneyToShowLabel(income);
        Particles.SpawnParticles(ParticleNames.MoneyBurst);
    }
}
