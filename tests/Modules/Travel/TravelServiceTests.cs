/*
 * Checks that the travel service runs one journey at a time and recovers from a failed one. The
 * listener port notes the start and the finish, while the scene changer port notes the destination
 * and returns a task that the test completes or faults by hand. Both starting and ending go
 * through InFrame.
 */
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Travel;
using Completion = System.Threading.Tasks.TaskCompletionSource;

namespace Brantol.Tests.Modules;

public sealed class TravelServiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<int> _destinations = [];
    private readonly Port _listener;
    private readonly ITravelService _travel;
    /// <summary>
    /// Replaced on each scene change, so it ends the latest journey only.
    /// </summary>
    private Completion _sceneChange = new();

    public TravelServiceTests()
    {
        var container = new Container();
        container.Install<TravelModuleInstaller>();
        _listener = Port.Bind<ITravelEventsListener>(container)
            .Answer("OnTravelStarted", _ => AsyncTask.CompletedTask)
            .Answer("OnTravelFinished", _ => AsyncTask.CompletedTask);
        Port.Bind<ITravelSceneChangerService>(container).Answer("TravelToCityScene", arguments =>
        {
            _destinations.Add((int)arguments[0]!);
            return (_sceneChange = new Completion()).Task;
        });
        _travel = container.Resolve<ITravelService>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SecondJourneyIsIgnoredUntilTheFirstIsOver()
    {
        Travel(2);
        Travel(3);
        Assert.Equal(["OnTravelStarted"], _listener.Calls);

        InFrame(_sceneChange.SetResult);
        Assert.Equal(["OnTravelStarted", "OnTravelFinished"], _listener.Calls);

        Travel(1);
        // City 3 is missing because the second call never reached the scene changer.
        Assert.Equal([2, 1], _destinations);
    }

    [Fact]
    public void FailedJourneyFaultsAndLeavesTheWayOpen()
    {
        _host.ExpectError("no scene");
        var journey = Travel(2);

        InFrame(() => _sceneChange.SetException(new InvalidOperationException("no scene")));

        Assert.True(journey.IsFaulted);
        Assert.False(_travel.IsTraveling);
        Assert.DoesNotContain("OnTravelFinished", _listener.Calls);
    }

    private AsyncTask Travel(int level)
    {
        AsyncTask journey = null!;
        InFrame(() => journey = _travel.TravelToCity(level));
        return journey;
    }

    /// <summary>
    /// Queues the action for the next frame and steps three, so that it and its continuations have
    /// run before the assertions.
    /// </summary>
    private void InFrame(Action action)
    {
        Routine.NextFrame(action);
        _host.Step(3);
    }
}
