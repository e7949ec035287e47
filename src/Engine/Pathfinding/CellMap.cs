/*
 * Keeps the floor as one flat array of open and closed cells; points are given in units of one
 * cell. A scan runs OpenAll, then Block for each obstacle, then KeepLargestRegion, and the order
 * matters because each step builds on the last. After that NearestOpen and IsOpen match points to
 * cells, and Sees tests straight lines. Cell numbers count the rim, which OpenAll leaves closed,
 * so a step from an open cell to a neighbour stays inside the array.
 */
namespace Brantol.Engine.Pathfinding;

/// <summary>Which cells are open. A closed rim round the map spares the searches their bounds checks.</summary>
internal sealed class CellMap(int width, int depth)
{
    private readonly int[] _regions = new int[(width + 2) * (depth + 2)];
    private readonly Stack<int> _flood = new();

    public int Stride { get; } = width + 2;
    public bool[] Open { get; } = new bool[(width + 2) * (depth + 2)];

    /// <summary>
    /// Undoes CellAt: the rim shifts columns by one, so column 1 has its centre at 1 - 0.5 = 0.5.
    /// </summary>
    public Vector2 CenterOf(int cell) => new(cell % Stride - 0.5f, cell / Stride - 0.5f);

    /// <summary>
    /// The range is checked before the cast, which would turn -0.3 into cell 0.
    /// </summary>
    public bool IsOpen(Vector2 point) =>
        point is { X: >= 0, Y: >= 0 } && point.X < width && point.Y < depth && Open[CellAt((int)point.X, (int)point.Y)];

    public void OpenAll()
    {
        for (var z = 0; z < depth; z++) Open.AsSpan(CellAt(0, z), width).Fill(true);
    }

    /// <summary>Closes the cells whose centres lie in a rectangle whose first side runs along <paramref name="axis"/>.</summary>
    public void Block(Vector2 center, Vector2 axis, Vector2 half)
    {
        var across = new Vector2(-axis.Y, axis.X);
        var reach = Vector2.Abs(axis) * half.X + Vector2.Abs(across) * half.Y;
        var (low, high) =
            (Vector2.Max(center - reach, Vector2.Zero), Vector2.Min(center + reach, new Vector2(width - 1, depth - 1)));
        for (var z = (int)low.Y; z <= high.Y; z++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, z + 0.5f) - center;
                var inside = MathF.Abs(Vector2.Dot(offset, axis)) <= half.X && MathF.Abs(Vector2.Dot(offset, across)) <= half.Y;
                if (inside) Open[CellAt(x, z)] = false;
            }
        }
    }

    /// <summary>Closes every pocket, so that there is a way between any two open cells.</summary>
    public void KeepLargestRegion()
    {
        Array.Clear(_regions);
        var (largest, largestSize) = (0, 0);
        for (var cell = 0; cell < Open.Length; cell++)
        {
            // A region of 0 means not visited yet. No seed can be 0, as that cell is a corner of
            // the rim.
            if (!Open[cell] || _regions[cell] != 0) continue;

            var size = Flood(cell);
            if (size > largestSize) (largest, largestSize) = (cell, size);
        }

        for (var cell = 0; cell < Open.Length; cell++) Open[cell] &= _regions[cell] == largest;
    }

    /// <summary>The open cell nearest to a point, or -1 when all are closed.</summary>
    public int NearestOpen(Vector2 point)
    {
        var (x, z) = (Math.Clamp((int)point.X, 0, width - 1), Math.Clamp((int)point.Y, 0, depth - 1));
        var (nearest, nearestDistance) = (-1, float.MaxValue);
        // A cell in this ring lies at least ring - 0.5 from the point, so the search ends once
        // nothing nearer can follow. A hit 3.2 away in ring 2 still lets ring 3 run, where one may
        // lie 2.5 away.
        for (var ring = 0; ring < Math.Max(width, depth) && ring - 0.5f < nearestDistance; ring++)
        {
            for (var i = -ring; i <= ring; i++)
            {
                Consider(x + i, z - ring);
                Consider(x + i, z + ring);
                Consider(x - ring, z + i);
                Consider(x + ring, z + i);
            }
        }

        return nearest;

        void Consider(int cellX, int cellZ)
        {
            var center = new Vector2(cellX + 0.5f, cellZ + 0.5f);
            if (!IsOpen(center)) return;

            var distance = Vector2.Distance(center, point);
            if (distance < nearestDistance) (nearest, nearestDistance) = (CellAt(cellX, cellZ), distance);
        }
    }

    /// <summary>Whether the straight line between two cells' centres touches only open cells.</summary>
    public bool Sees(int from, int to)
    {
        var (dx, dz) = (to % Stride - from % Stride, to / Stride - from / Stride);
        var (stepX, stepZ) = (Math.Sign(dx), Math.Sign(dz) * Stride);
        (dx, dz) = (Math.Abs(dx), Math.Abs(dz));
        // The sign of error tells which cell edge the line crosses next: X above 0, Z below 0, and
        // at 0 both at once, through a corner. For dx = 2 and dz = 1 it runs 1, -1, 3, so the
        // steps go X, Z, X.
        for (int cell = from, error = dx - dz; cell != to;)
        {
            if (error == 0 && !(Open[cell + stepX] && Open[cell + stepZ])) return false;

            var (alongX, alongZ) = (error >= 0, error <= 0);
            if (alongX) (cell, error) = (cell + stepX, error - 2 * dz);
            if (alongZ) (cell, error) = (cell + stepZ, error + 2 * dx);
            if (!Open[cell]) return false;
        }

        return true;
    }

    private int CellAt(int x, int z) => (z + 1) * Stride + x + 1;

    /// <summary>
    /// Spreads to four sides only, so cells that touch just at a corner are separate regions, in
    /// keeping with searches that cut no corners.
    /// </summary>
    private int Flood(int seed)
    {
        var size = 0;
        Reach(seed);
        for (; _flood.TryPop(out var cell); size++)
        {
            Reach(cell - 1);
            Reach(cell + 1);
            Reach(cell - Stride);
            Reach(cell + Stride);
        }

        return size;

        void Reach(int cell)
        {
            if (!Open[cell] || _regions[cell] != 0) return;

            _regions[cell] = seed;
            _flood.Push(cell);
        }
    }
}
