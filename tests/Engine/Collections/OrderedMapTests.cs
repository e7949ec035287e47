namespace Brantol.Tests.Engine;

public sealed class OrderedMapTests
{
    [Fact]
    public void APassSkipsWhatIsRemovedAndLeavesWhatIsAdded()
    {
        var set = new OrderedSet<int> { 1, 2, 3, 4 };
        var seen = new List<int>();

        foreach (var item in set)
        {
            seen.Add(item);
            set.Remove(item);
            set.Remove(3);
            set.Add(item + 10);
        }

        Assert.Equal([1, 2, 4], seen);
        Assert.Equal([11, 12, 14], set.ToList());
    }

    [Fact]
    public void KeepsInsertionOrderThroughAnyChanges()
    {
        var random = new Random(7);
        var map = new OrderedMap<int, int>();
        var order = new List<int>();
        for (var i = 0; i < 5000; i++)
        {
            var key = random.Next(60);
            if (random.Next(2) == 0) Assert.Equal(order.Remove(key), map.Remove(key));
            else if (map.TryAdd(key, -key)) order.Add(key);

            if (i % 50 == 0) Assert.Equal(order, map.Keys);
        }

        Assert.All(order, key => Assert.Equal(-key, map[key]));
    }
}
