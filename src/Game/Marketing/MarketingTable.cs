namespace Brantol.Kes.Game.Marketing;

/// <summary>A city's hourly marketing income by marketing level. Levels beyond either end read as that end.</summary>
public readonly struct MarketingTable(double[] incomes)
{
    public double IncomeAt(int level) => incomes is [] ? 0 : incomes[Clamp(level)];

    public double Gain(int fromLevel, int levels) => IncomeAt(Clamp(fromLevel) + levels) - IncomeAt(fromLevel);

    private int Clamp(int level) => Math.Max(Math.Min(level, incomes.Length - 1), 0);
}
