using Brantol.Core.Server;
using Brantol.Messaging;
using Brantol.Tasks;

namespace Brantol.RemotePush;

/// <summary>Has the push adapters listen for a token. It never completes, so no task may wait for it.</summary>
public sealed class TaskDemandToken : Task
{
    [Inject] private readonly IMessageBusGlobalSubscriber _messageBus = null!;

    protected override void DoStart() => _messageBus.Notify(new EventRequestToken());
}
