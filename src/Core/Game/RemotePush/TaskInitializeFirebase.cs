using Brantol.Tasks;

namespace Brantol.RemotePush;

/// <summary>Starts push messaging. That waits for the login's success, so this must run before the login.</summary>
public sealed class TaskInitializeFirebase : Task
{
    [Inject] private readonly FirebaseMessagingController _controller = null!;

    protected override void DoStart() => _controller.Initialize(Complete);
}
