/*
 * Gathers the findings of one trial, or of several added together, and prints them as text.
 * Problems are keyed by their own wording, so repeats collapse into one entry, while counts add up
 * by name. Sum merges both into a fresh report and leaves its inputs unchanged.
 */
namespace Brantol.Workbench;

/// <summary>What a <see cref="Trial"/> found, and how much it saw.</summary>
public sealed class TrialReport
{
    /// <summary>Each problem, once, with where it was first seen.</summary>
    public Dictionary<string, string> Problems { get; } = [];

    public SortedDictionary<string, int> Counts { get; } = [];

    public static TrialReport Sum(IEnumerable<TrialReport> reports)
    {
        var sum = new TrialReport();
        foreach (var report in reports)
        {
            // TryAdd keeps the place already noted, so the earliest report wins.
            foreach (var (problem, where) in report.Problems) sum.Problems.TryAdd(problem, where);
            foreach (var (what, times) in report.Counts) sum.Count(what, times);
        }

        return sum;
    }

    public void Count(string what, int times = 1) => Counts[what] = Counts.GetValueOrDefault(what) + times;

    public override string ToString() => string.Join('\n',
    [
        .. Problems.Select(each => $"PROBLEM ({each.Value}): {each.Key}"),
        string.Join(", ", Counts.Select(each => $"{each.Key}: {each.Value}")),
        $"{Problems.Count} problems.",
    ]);
}
