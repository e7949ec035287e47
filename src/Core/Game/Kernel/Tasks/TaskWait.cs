using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Holds its dependents back for a while.</summary>
public sealed class TaskWait : Task
{
    public float SecondsToWait { get; init; }

    protected override void DoStart() => Run(CompleteLater());

    private IEnumerable<Wait> CompleteLater()
    {
        yield return Wait.Seconds(SecondsToWait);
        Complete();
    }
}
