namespace Brantol.Workbench;

/// <summary>What one soak found, and how much it saw.</summary>
public sealed class SoakReport
{
    /// <summary>Each broken invariant, once, with the time at which it was first seen.</summary>
    public Dictionary<string, string> Problems { get; } = [];

    /// <summary>How often each graph state was left by its time-out.</summary>
    public Dictionary<string, int> Timeouts { get; } = [];

    public Dictionary<string, int> Disturbances { get; } = [];

    /// <summary>The windows in which a staffed show had to air.</summary>
    public int Emissions { get; set; }

    /// <summary>Those of them that started too late to be paid in full.</summary>
    public int LateEmissions { get; set; }

    public int Extras { get; set; }

    /// <summary>The managed heap at the end of each day of the last sitting, if it was measured.</summary>
    public List<long> HeapBytes { get; } = [];

    public override string ToString() => string.Join('\n',
    [
        $"{Emissions} emissions ({LateEmissions} late), {Extras} extras, {Disturbances.Values.Sum()} disturbances "
        + $"({Disturbances.GetValueOrDefault(nameof(TestGame.Restart))} restarts), {Timeouts.Values.Sum()} time-outs, "
        + $"{Problems.Count} problems"
        + (HeapBytes is [] ? "" : $", heap {HeapBytes[0] / 1e6:0.0} to {HeapBytes[^1] / 1e6:0.0} MB"),
        .. Timeouts.Select(each => $"  time-out: {each.Key}, {each.Value} times"),
        .. Problems.Select(each => $"  PROBLEM on {each.Value}: {each.Key}"),
    ]);
}
