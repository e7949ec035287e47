using Brantol.Time;

namespace Brantol.Kes.Game.NightSkipper;

/// <summary>The part of the day that can be skipped, in unified time, both ends excluded.</summary>
public readonly record struct NightWindow(int Start, int End)
{
    /// <summary>The duration is read as a decimal number, so 3 h 30 pays 3.3 hours. A loss takes no more than there is.</summary>
    public static double CalculateProfits(double hourlyBalance, int unifiedDuration, double money) =>
        Math.Max(hourlyBalance * (unifiedDuration / (float)TimeService.UNIFIED_HOUR), -money);

    public bool Contains(int gameTime) => Start < gameTime && gameTime < End;
}
