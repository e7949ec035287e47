namespace Brantol.Engine.Pathfinding;

/// <summary>The walkable floor: a level grid, centred on its node and aligned with the world's X and Z.</summary>
public sealed class PathGrid : Component
{
    private CellMap? _cells;
    private JumpSearch? _search;
    private Vector2 _corner;

    /// <summary>Raised after any grid's scan.</summary>
    public static event Action Scanned
    {
        add => Runtime.Local<PathQueue>().Scanned += value;
        remove => Runtime.Local<PathQueue>().Scanned -= value;
    }

    /// <summary>The grid that requests go to, if one is in a loaded scene.</summary>
    public static PathGrid? Active => Runtime.Local<PathQueue>().Grid;

    public required Vector2 Size { get; init; }
    public float CellSize { get; init; } = 0.25f;

    /// <summary>How far a walker's centre keeps from every obstacle.</summary>
    public float Clearance { get; init; } = 0.25f;

    private CellMap Cells => _cells ?? Rebuild();

    /// <summary>Reads the active obstacles anew.</summary>
    public void Scan()
    {
        Rebuild();
        Runtime.Guard(Runtime.Local<PathQueue>().Scanned);
    }

    /// <summary>True on the main floor: free cells that are walled off from it do not count.</summary>
    public bool IsWalkable(Vector3 point)
    {
        var cells = Cells;
        return cells.IsOpen(ToCells(point));
    }

    /// <summary>The point itself when it is walkable, else the nearest cell's centre; null on a grid without floor.</summary>
    public Vector3? NearestWalkable(Vector3 point) =>
        IsWalkable(point) ? point : Cells.NearestOpen(ToCells(point)) is >= 0 and var cell ? ToWorld(cell, point.Y) : null;

    /// <summary>
    /// The corners of a short way, beginning and ending exactly at the given points. An end that is not walkable,
    /// such as a chair, is joined to the nearest floor by a straight step. Null on a grid without floor.
    /// </summary>
    public List<Vector3>? FindPath(Vector3 from, Vector3 to)
    {
        var path = new List<Vector3>();
        return FindPath(from, to, path) ? path : null;
    }

    /// <summary>As <see cref="FindPath(Vector3, Vector3)"/>, into a list that the caller reuses. False without floor.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        path.Clear();
        var cells = Cells;
        var (start, goal) = (cells.NearestOpen(ToCells(from)), cells.NearestOpen(ToCells(to)));
        if (start < 0) return false;

        var corners = (_search ??= new JumpSearch(cells)).Find(start, goal);
        var (first, last) = (IsWalkable(from) ? 1 : 0, corners.Count - (IsWalkable(to) ? 2 : 1));
        path.Add(from);
        for (var i = first; i <= last; i++) path.Add(ToWorld(corners[i], Node.Position.Y));
        path.Add(to);
        return true;
    }

    protected override void OnEnabled() => Runtime.Local<PathQueue>().Grid = this;

    protected override void OnDisabled()
    {
        if (Active == this) Runtime.Local<PathQueue>().Grid = null;
    }

    private CellMap Rebuild()
    {
        _corner = new Vector2(Node.Position.X, Node.Position.Z) - Size / 2;
        _cells ??= new CellMap((int)MathF.Ceiling(Size.X / CellSize), (int)MathF.Ceiling(Size.Y / CellSize));
        _cells.OpenAll();
        foreach (var obstacle in Scenes.FindAll<Obstacle>())
        {
            if (obstacle.Enabled) Block(_cells, obstacle);
        }

        _cells.KeepLargestRegion();
        return _cells;
    }

    private void Block(CellMap cells, Obstacle obstacle)
    {
        var world = obstacle.Node.WorldMatrix;
        var (alongX, alongZ) = (new Vector2(world.M11, world.M13), new Vector2(world.M31, world.M33));
        var half = new Vector2(alongX.Length(), alongZ.Length()) * obstacle.Size / 2 + new Vector2(Clearance);
        var center = ToCells(obstacle.Node.ToWorld(new Vector3(obstacle.Center.X, 0, obstacle.Center.Y)));
        cells.Block(center, alongX.Normalized(), half / CellSize);
    }

    private Vector2 ToCells(Vector3 point) => (new Vector2(point.X, point.Z) - _corner) / CellSize;

    private Vector3 ToWorld(int cell, float height)
    {
        var point = _corner + Cells.CenterOf(cell) * CellSize;
        return new Vector3(point.X, height, point.Y);
    }
}
