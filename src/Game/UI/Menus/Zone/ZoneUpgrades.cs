using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>What a zone's next level costs, and the buying of it.</summary>
public static class ZoneUpgrades
{
    extension(KesZoneController zone)
    {
        public double NextLevelPrice => zone.Model.GetBuildMoneyCost(zone.Model.Level + 1);

        public int NextLevelEnergy => zone.Model.GetEnergyConsumed(zone.Model.Level + 1) - zone.GetEnergyConsumed();

        /// <summary>Whether there is a next level that is not being built already.</summary>
        public bool OffersNextLevel => !zone.IsAtMaxLevel && !zone.Build.IsBuilding;

        /// <summary>From 0 unbuilt to 1 at its highest level.</summary>
        public float LevelShare => (float)zone.Model.Level / Math.Max(1, zone.Model.Template.maxLevel);

        public bool TryBuyNextLevel(IKesCurrencyController currency, bool showMoneyAlert)
        {
            if (!zone.OffersNextLevel || !currency.SpendMoneyWithTag(zone.NextLevelPrice, StudioTexts.BuildTag, showMoneyAlert))
                return false;

            zone.Build.LevelUp();
            return true;
        }
    }
}
