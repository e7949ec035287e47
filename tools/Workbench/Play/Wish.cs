namespace Brantol.Workbench;

/// <summary>Something that money can buy, and what having it is worth each second.</summary>
/// <param name="Buy">The clicks.</param>
/// <param name="IsGranted">Whether they worked.</param>
internal sealed record Wish(string Name, double Price, double Worth, Action Buy, Func<bool> IsGranted)
{
    /// <summary>The energy that must be free for it; negative for a source.</summary>
    public int Energy { get; init; }

    /// <summary>What must be paid straight afterwards for it to be of use, such as the crew for a new post.</summary>
    public double Extras { get; init; }

    /// <summary>The seconds until it has been saved up for and has earned its price back.</summary>
    public double SecondsToPayOff(double money, double incomePerSecond) =>
        Math.Max(Price + Extras - money, 0) / incomePerSecond + (Price + Extras) / Worth;
}
