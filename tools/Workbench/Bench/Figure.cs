namespace Brantol.Workbench;

/// <summary>Something measured, and the most that it may be.</summary>
internal sealed record Figure(string Key, double Value, double Budget)
{
    public bool IsMiss => Value > Budget;
}
