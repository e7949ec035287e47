using Brantol.Tasks;

namespace Brantol.Core.Server;

/// <summary>Drops every server call that is waiting or in flight.</summary>
public sealed class TaskStopWebCallEngine : Task
{
    [Inject] private readonly IWebCallEngine _engine = null!;

    protected override void DoStart()
    {
        _engine.Stop();
        Complete();
    }
}
