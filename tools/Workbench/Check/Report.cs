namespace Brantol.Workbench;

/// <summary>The mistakes found so far, each with where it is.</summary>
public sealed class Report
{
    private readonly OrderedSet<string> _mistakes = new();

    public IReadOnlyList<string> Mistakes => [.. _mistakes];

    public void Add(string mistake) => _mistakes.Add(mistake);

    /// <summary>Notes what was expected at a place, unless it holds.</summary>
    public bool Expect(bool holds, object place, string expected)
    {
        if (!holds) Add($"{place}: expected {expected}.");
        return holds;
    }
}
