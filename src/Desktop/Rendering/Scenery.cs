/*
 * Refresh compares each static mesh renderer with the piece kept for it, and must have seen a
 * renderer before Holds is asked about it. Track then attaches the piece to a square or detaches
 * it, and tells the shadow map at the same moment, so the two stay in step. A change only marks
 * its square stale; Draw refills the square's batch when it next gets there. The frame counter is
 * the clock by which pieces settle and vanished renderers are noticed.
 */
namespace Brantol.Desktop.Rendering;

/// <summary>
/// Keeps the static renderers merged into one batch for each square of the map, and in the shadow map. One that moves drops out
/// until it has come to rest, so that an animation does not rebuild its square on every frame.
/// </summary>
internal sealed class Scenery(ShadowMap shadows) : IDisposable
{
    private const float SquareSize = 10;
    /// <summary>
    /// Counted in calls of Refresh: a piece that last moved in call 100 is merged again in call
    /// 112.
    /// </summary>
    private const int FramesToSettle = 12;

    private readonly Dictionary<Renderer, Piece> _pieces = [];
    private readonly Dictionary<(int X, int Z, string? Layer, bool IsWide), Square> _squares = [];
    private int _frame;

    /// <summary>Changes whenever the merged scenery looks different.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => _pieces.Count == 0;

    public void Refresh(ReadOnlySpan<Renderer> renderers)
    {
        _frame++;
        foreach (var renderer in renderers)
        {
            if (renderer is MeshRenderer { IsStatic: true } still) Track(still);
        }

        foreach (var (renderer, piece) in _pieces)
        {
            if (piece.SeenAt == _frame) continue;

            Detach(piece);
            // Dictionary allows removal during enumeration, so no copy of the keys is needed.
            _pieces.Remove(renderer);
        }
    }

    /// <summary>
    /// The indexer throws for a static renderer that Refresh has not tracked.
    /// </summary>
    public bool Holds(MeshRenderer renderer) => renderer.IsStatic && _pieces[renderer].Square is not null;

    public void Draw(in View view)
    {
        // Wide pieces are mostly ground, and much of that is hidden by the time they are drawn.
        Draw(view, wide: false);
        Draw(view, wide: true);
    }

    public void Dispose()
    {
        foreach (var square in _squares.Values) square.Batch.Dispose();
    }

    private void Draw(in View view, bool wide)
    {
        foreach (var (key, square) in _squares)
        {
            if (key.IsWide != wide || !view.Shows(key.Layer)) continue;

            if (square.Pieces.Count == 0)
            {
                square.Batch.Dispose();
                _squares.Remove(key);
                continue;
            }

            // A batch lacks the faces turned away from the eye, so it serves one direction only.
            // Refilling comes before the visibility test, which reads the batch's extent.
            if (square.IsStale || Vector3.DistanceSquared(square.ToEye, view.ToEye) > 1e-8f) square.Rebuild(view.ToEye);
            if (view.Shows(square.Batch.Extent)) square.Batch.Draw();
        }
    }

    private void Track(MeshRenderer renderer)
    {
        var placed = Placed.Of(renderer);
        if (!_pieces.TryGetValue(renderer, out var piece)) _pieces.Add(renderer, piece = new Piece { Placed = placed });

        piece.SeenAt = _frame;
        // SettlesAt is left alone here, so a piece at rest goes back in at the end of this same
        // call, under its new layer and with its new mesh's shadow.
        if (placed.Mesh != piece.Placed.Mesh || placed.Layer != piece.Placed.Layer) Detach(piece);
        if (placed.Matrix != piece.Placed.Matrix || placed.Tint.W != piece.Placed.Tint.W)
        {
            Detach(piece);
            piece.SettlesAt = _frame + FramesToSettle;
        }

        if (placed.Material != piece.Placed.Material && piece.Square is not null) Touch(piece.Square);
        // Attach reads Placed, so this has to come first.
        piece.Placed = placed;
        if (piece.Square is null && _frame >= piece.SettlesAt) Attach(piece);
    }

    private void Attach(Piece piece)
    {
        var extent = piece.Placed.Extent;
        // Squares are centred on multiples of 10: a centre at X = 14 falls in cell 1, one at 16 in
        // cell 2.
        var cell = Vector3.Round(extent.Center / SquareSize);
        var key = ((int)cell.X, (int)cell.Z, piece.Placed.Layer, MathF.Max(extent.Size.X, extent.Size.Z) > 3 * SquareSize);
        if (!_squares.TryGetValue(key, out piece.Square)) _squares.Add(key, piece.Square = new Square());

        piece.Square.Pieces.Add(piece);
        Touch(piece.Square);
        shadows.Add(piece, piece.Placed);
    }

    private void Detach(Piece piece)
    {
        if (piece.Square is null) return;

        piece.Square.Pieces.Remove(piece);
        Touch(piece.Square);
        piece.Square = null;
        shadows.Remove(piece);
    }

    private void Touch(Square square)
    {
        square.IsStale = true;
        Version++;
    }

    private sealed class Piece
    {
        public Placed Placed;
        public Square? Square;
        public int SeenAt;
        public int SettlesAt;

        public float Footprint => Placed.Extent.Size.X * Placed.Extent.Size.Z;
    }

    private sealed class Square
    {
        public List<Piece> Pieces { get; } = [];
        public Batch Batch { get; } = new();
        public Vector3 ToEye { get; private set; }
        public bool IsStale { get; set; }

        public void Rebuild(Vector3 toEye)
        {
            (ToEye, IsStale) = (toEye, false);
            // Small footprints go first, so that the depth test can spare the larger surfaces
            // behind them.
            Pieces.Sort(static (a, b) => a.Footprint.CompareTo(b.Footprint));
            Batch.Clear();
            foreach (var piece in Pieces) Batch.Add(piece.Placed, Pass.Opaque, toEye);
        }
    }
}
