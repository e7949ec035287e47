/*
 * Finds a way over the map's open cells. Find takes the most promising cell from the frontier,
 * Expand sends out jumps from it, and Jump returns the next cell worth queueing, or None. Once the
 * goal is taken, the parents are followed back and PullTight drops needless corners. Start and
 * goal must be open and connected, as KeepLargestRegion ensures; otherwise the frontier runs empty
 * and Dequeue throws.
 */
namespace Brantol.Engine.Pathfinding;

/// <summary>Jump point search: A* that skims over open floor and queues only the cells where a way can turn.</summary>
internal sealed class JumpSearch(CellMap map)
{
    private const int None = -1;

    private readonly bool[] _open = map.Open;
    private readonly int _stride = map.Stride;
    private readonly Dictionary<int, (int Parent, float Cost)> _reached = [];
    private readonly HashSet<int> _settled = [];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<int> _corners = [];
    private int _goal;

    /// <summary>The cells at which the way between two open cells turns, ends included. The list is reused.</summary>
    public List<int> Find(int start, int goal)
    {
        _goal = goal;
        _reached.Clear();
        _settled.Clear();
        _frontier.Clear();
        _reached[start] = (start, 0);
        _frontier.Enqueue(start, 0);
        while (_frontier.Dequeue() is var cell && cell != goal)
        {
            // The queue cannot lower a cost, so a cell is queued again when a cheaper way to it
            // turns up; the later copies are skipped here.
            if (_settled.Add(cell)) Expand(cell);
        }

        _corners.Clear();
        for (var cell = goal; cell != start; cell = _reached[cell].Parent) _corners.Add(cell);
        _corners.Add(start);
        _corners.Reverse();
        PullTight();
        return _corners;
    }

    private void Expand(int cell)
    {
        var (parent, cost) = _reached[cell];
        var (cameX, cameZ) = (Math.Sign(cell % _stride - parent % _stride), Math.Sign(cell / _stride - parent / _stride));
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                // The start is its own parent, so it tries all eight directions. A cell reached
                // along +X tries five, one reached diagonally three.
                var goesBack = dx * cameX < 0 || dz * cameZ < 0;
                if (goesBack || (dx == 0 && dz == 0)) continue;

                var next = Jump(cell, dx, dz * _stride);
                if (next == None) continue;

                var nextCost = cost + Distance(cell, next);
                if (_reached.TryGetValue(next, out var known) && known.Cost <= nextCost) continue;

                _reached[next] = (cell, nextCost);
                _frontier.Enqueue(next, nextCost + Distance(next, _goal));
            }
        }
    }

    private int Jump(int cell, int stepX, int stepZ)
    {
        if (stepZ == 0) return JumpStraight(cell, stepX, _stride);
        if (stepX == 0) return JumpStraight(cell, stepZ, 1);

        // A diagonal step needs both cells beside it, so that no corner is cut.
        while (_open[cell + stepX] && _open[cell + stepZ] && _open[cell + stepX + stepZ])
        {
            cell += stepX + stepZ;
            if (cell == _goal || JumpStraight(cell, stepX, _stride) != None || JumpStraight(cell, stepZ, 1) != None) return cell;
        }

        return None;
    }

    /// <summary>
    /// Runs until a side cell is open that was closed one step before: a wall has ended, and the
    /// way may turn there. The side is the offset across the run. A closed cell, at the latest the
    /// rim, ends the run.
    /// </summary>
    private int JumpStraight(int cell, int step, int side)
    {
        var open = _open;
        var (leftWasOpen, rightWasOpen) = (open[cell - side], open[cell + side]);
        while (open[cell += step])
        {
            var (left, right) = (open[cell - side], open[cell + side]);
            if (cell == _goal || (left && !leftWasOpen) || (right && !rightWasOpen)) return cell;

            (leftWasOpen, rightWasOpen) = (left, right);
        }

        return None;
    }

    private float Distance(int a, int b)
    {
        var (dx, dz) = (Math.Abs(a % _stride - b % _stride), Math.Abs(a / _stride - b / _stride));
        // A diagonal step costs the root of 2, so 3 by 1 cells make 3.41. That is exact for a jump
        // and a lower bound for the way left to the goal.
        return Math.Max(dx, dz) + 0.41421356f * Math.Min(dx, dz);
    }

    private void PullTight()
    {
        for (var i = 1; i < _corners.Count - 1;)
        {
            // After a removal i stays, so the same earlier corner is tried against the next one
            // along.
            if (map.Sees(_corners[i - 1], _corners[i + 1])) _corners.RemoveAt(i);
            else i++;
        }
    }
}
