using Brantol.Core.Server;
using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Drops every queued and running server call.</summary>
public sealed class TaskStopWebCallEngine : Task
{
    [Inject] private readonly IWebCallEngine _webCallEngine = null!;

    protected override void DoStart()
    {
        _webCallEngine.Stop();
        Complete();
    }
}
