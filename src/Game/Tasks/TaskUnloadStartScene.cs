using Brantol.Core;
using Brantol.Game;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Unloads the start scene once its splash screen has hidden. As a boot task it would keep that up for ever.</summary>
public sealed class TaskUnloadStartScene : TaskUnloadScene
{
    private const float PollSeconds = 0.1f;

    protected override void DoStart() => Run(AwaitSplash());

    private IEnumerable<Wait> AwaitSplash()
    {
        var splash = Scenes.Find<SplashScreen>();
        while (splash is { IsVisible: true, IsDestroyed: false }) yield return Wait.Seconds(PollSeconds);
        base.DoStart();
    }
}
