/*
 * Checks that graph actions can pause the game, resume it and set its clock. The graph rests in
 * Stop until the test sends its event, so the pause can be observed first.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Root;
using Brantol.Time.Primary;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class RootTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGraphStopsTheWorldAndThenStartsItAgainAtTheTimeItSets()
    {
        var (root, clock) = (_game.Get<GameSystem>(), _game.Get<ITimeService>());
        var graph = _game.Host.Root.AddChild("Test").Add(new GraphRunner
        {
            Definition = GraphLibrary.Current.Parse("""
                states:
                  Stop: { do: [ PauseGame ], on: { go: Go } }
                  Go: { do: [ ResumeGame, SetGameTime: 1830 ] }
                """),
        });
        _game.Get<Container>().Inject(graph);
        _game.Step(2);

        var stopped = clock.GameTime;
        // Two game hours' worth of real time would show on a running clock.
        _game.Advance(2 * _game.HourSeconds);
        Assert.Equal((false, stopped), (root.IsPlaying, clock.GameTime));

        graph.Send("go");

        // One real second past the time set.
        var minutes = (int)(60 / _game.HourSeconds);
        // If an hour lasted 30 real seconds, minutes would be 60 / 30 = 2 and the clock would read
        // 1832.
        Assert.Equal((true, 1830 + minutes), (root.IsPlaying, clock.GameTime));
    }
}
