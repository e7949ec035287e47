/*
 * Checks a waiting line by the messages its members receive. The constructor lays three points at
 * x 1 to 3, then initializes and opens a queue of three places with a time-out of 10. The elements
 * write to one shared list, so the order of messages between them can be compared too.
 */
using Brantol.Engine.Headless;
using Brantol.Queue;
using Brantol.Queue.Runtime;

namespace Brantol.Tests.Packages;

public sealed class QueueTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private readonly QueueController _queue;

    public QueueTests()
    {
        var line = _host.Root.AddChild("Line");
        for (var x = 1; x <= 3; x++) line.AddChild("Point", Vector3.UnitX * x);
        _queue = new QueueController(new QueueModel(3, timeOutDuration: 10), line.Add<QueueView>());
        _queue.Initialize();
        _queue.Open();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LineFillsAdvancesOnRequestAndClosesFromTheBack()
    {
        Element a = new("A", _heard), b = new("B", _heard), c = new("C", _heard), d = new("D", _heard);

        // The second A is refused as a duplicate and D because the line is full. C is accepted but
        // sent to point 2 like B; x 3 is the entry position.
        Assert.Equal([true, false, true, true, false], new[] { a, a, b, c, d }.Select(_queue.Enqueue));
        Assert.Same(a, _queue.Dequeue());
        // Marks the moment in the list, proving that nobody moved up on Dequeue alone.
        _heard.Add("advance");
        _queue.AdvanceQueue();
        _queue.Close();

        Assert.Equal(["A to 1", "B to 2", "C to 2", "A served", "advance", "B to 1", "C to 2", "C closed", "B closed"], _heard);
        Assert.Equal((0, 3f), (_queue.QueueCount, _queue.GetEntryPosition().X));
        _host.ExpectError("it must be openned first.");
        Assert.False(_queue.Enqueue(a));
    }

    [Fact]
    public void TimeOutIsToldOnceForEachStay()
    {
        var a = new Element("A", _heard);
        for (var stay = 0; stay < 2; stay++)
        {
            _queue.Enqueue(a);
            // Waiting grows by 4 a tick, so the limit of 10 is passed on the third, at 12. The
            // ticks at 16 and 20 must stay silent.
            for (var tick = 0; tick < 5; tick++) _queue.Tick(4);
            Assert.Equal(20, _queue.GetTimeWaitingInQueue(a));
            // Leaving forgets the waiting time, so the second stay times out anew; an absent
            // element reads as -1.
            _queue.Remove(a);
        }

        Assert.Equal(["A to 1", "A tired", "A to 1", "A tired"], _heard);
        Assert.Equal(-1, _queue.GetTimeWaitingInQueue(a));
    }

    private sealed class Element(string name, List<string> heard) : IQueueEventsListener
    {
        public void OnAssignQueuePosition(Vector3 worldPoint) => heard.Add($"{name} to {worldPoint.X}");

        public void OnFinishQueue() => heard.Add($"{name} served");

        public void OnCloseQueue() => heard.Add($"{name} closed");

        public void OnQueueWaitTimeOut() => heard.Add($"{name} tired");
    }
}
