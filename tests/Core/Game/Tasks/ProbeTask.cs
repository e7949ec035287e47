using Brantol.Tasks;

namespace Brantol.Tests.Core;

/// <summary>Notes each of its starts, and completes at once unless it is held.</summary>
public sealed class ProbeTask(string name, List<string> starts) : Task
{
    public Func<bool> IsHeld { get; set; } = () => false;

    protected override void DoStart()
    {
        starts.Add(name);
        Run(Work());
    }

    private IEnumerable<Wait> Work()
    {
        yield return Wait.Until(() => !IsHeld());
        Complete();
    }
}
