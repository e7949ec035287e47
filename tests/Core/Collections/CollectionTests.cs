/*
 * Exercises a linked queue, a priority queue, a binary tree and a unique list whose entries
 * expire. Small cases are scripted by hand; the larger ones use random values from fixed seeds, so
 * a failure repeats, and take a sorted array or a SortedSet as the reference.
 */
using Brantol.Collections;
using Brantol.Collections.Trees.BinaryTree;
using Brantol.Core.Game.Utils;

namespace Brantol.Tests.Core;

public sealed class CollectionTests
{
    [Fact]
    public void LinkedQueueRemovesTheOccurrenceNearestTheFront()
    {
        var queue = new LinkedQueue<string>();
        foreach (var item in new[] { "a", "b", "a" }) queue.Enqueue(item);

        // Dropping the front item leaves b, a; dropping the rear one would leave a, b, so the
        // order below tells which was removed.
        Assert.True(queue.Remove("a"));
        Assert.Equal(["b", "a"], new[] { queue.Dequeue(), queue.Dequeue() });
        Assert.Throws<InvalidOperationException>(queue.Peek);
    }

    [Fact]
    public void PriorityQueueGrowsAndGivesTheLowestFirst()
    {
        var random = new Random(7);
        int[] values = [.. Enumerable.Range(0, 200).Select(_ => random.Next(1, 50))];
        // Starting at 1 makes the 200 values outgrow the queue again and again.
        using var queue = new PriorityQueue<int>((a, b) => a - b, 1).EnqueueArray(values);

        // ToArray must leave the queue intact, because the same 200 values are dequeued on the
        // next line.
        Assert.Equal(values.Order(), queue.ToArray());
        Assert.Equal(values.Order(), [.. values.Select(_ => queue.Dequeue())]);
        // An empty queue gives the default and does not throw, unlike LinkedQueue. The values
        // start at 1, so 0 cannot be a leftover item.
        Assert.Equal((0, 0), (queue.Peek(), queue.Dequeue()));
    }

    [Fact]
    public void ClearedPriorityQueueIsEmpty()
    {
        using var queue = new PriorityQueue<int>((a, b) => a - b, 2).EnqueueArray([5, 3, 8, 1]);
        Assert.Equal("[1,3,5,8]", queue.ToString());

        queue.Clear();
        Assert.Equal("[4]", queue.Enqueue(4).ToString());
    }

    [Fact]
    public void BinaryTreeAgreesWithASortedSet()
    {
        var random = new Random(3);
        var tree = new BinaryTree<int>();
        var expected = new SortedSet<int>();
        for (var turn = 0; turn < 2000; turn++)
        {
            // Values run from 1 to 39, few enough for duplicates to be common. Leaving out 0 keeps
            // it free to mean nothing found, which is also what SortedSet gives as Min and Max
            // when empty.
            var value = random.Next(1, 40);
            if (turn % 10 == 0)
            {
                // Turn 0 comes here with both collections empty, so RemoveMin has to put up with
                // an empty tree.
                expected.Remove(expected.Min);
                tree.RemoveMin();
            }
            else if (expected.Add(value))
            {
                // The set already holds the value but the tree does not yet, so removing it must
                // throw until Insert has run.
                Assert.Throws<ItemNotFoundException>(() => tree.Remove(value));
                tree.Insert(value);
                Assert.Equal(value, tree.Find(value));
            }
            else
            {
                Assert.Throws<DuplicateItemException>(() => tree.Insert(value));
                expected.Remove(value);
                tree.Remove(value);
                Assert.Equal(0, tree.Find(value));
            }

            Assert.Equal((expected.Count, expected.Min, expected.Max), (tree.Count(), tree.FindMin(), tree.FindMax()));
        }
    }

    [Fact]
    public void ElementExpiresWhenItsDurationIsOver()
    {
        // An entry added at 1000 with a duration of 60 is alive at 1059 and expired at 1060.
        // Completing it does not prolong its life; updating it restarts the full 60 and keeps it
        // complete.
        var clock = new Clock { Time = 1000 };
        var list = new ExpirablePartialUniqueList<string>(clock, 60) { "clan" };

        clock.Time = 1059;
        list.SetAsComplete("clan");
        Assert.False(list.IsExpired("clan"));

        clock.Time = 1060;
        Assert.True(list.IsExpired("clan"));

        list.SetAsUpdated("clan");
        Assert.Equal((60, true), (list.CalculateTimeToExpire("clan"), list.IsComplete("clan")));
    }

    [Fact]
    public void RefusedChangesLeaveTheUniqueListAsItWas()
    {
        var list = new ExpirablePartialUniqueList<string>(new Clock(), 60) { "a", "b" };

        Assert.Throws<DuplicateItemException>(() => list.Add("a"));
        Assert.Throws<DuplicateItemException>(() => list[1] = "a");
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Insert(5, "c"));
        Assert.Throws<ItemNotFoundException>(() => list.IsPartial("c"));
        Assert.Equal(["a", "b"], list);

        // Replacing the item at index 0 frees "a", so it can be added again, now at the end.
        list[0] = "c";
        list.Add("a");
        Assert.Equal(["c", "b", "a"], list);
        Assert.True(list.IsPartial("c"));
    }

    private sealed class Clock : ITimeProvider
    {
        public int Time { get; set; }
    }
}
