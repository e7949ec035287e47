using Brantol.Engine.Graphs;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.Root;

/// <summary>Sets the game clock to one real second past a unified time.</summary>
public sealed class SetGameTime : GraphAction
{
    public Var<int> time = new();

    [Inject] private readonly ITimeService _clock = null!;

    protected override void OnEnter()
    {
        _clock.SetGameTime(time);

        // Only a tick opens and closes the time windows.
        _clock.Tick(1);
        Finish();
    }
}
