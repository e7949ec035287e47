using Raylib_cs;

namespace Brantol.Desktop.Rendering;

/// <summary>
/// Many meshes copied into one world-space buffer and drawn with one call. Faces that point away from the eye are left out here,
/// because a software rasteriser would shade their corners before it found that out.
/// </summary>
internal sealed unsafe class Batch : IDisposable
{
    private Vertex[] _vertices = new Vertex[1024];
    private int[] _indices = new int[3 * 1024];
    private int _vertexCount;
    private int _indexCount;
    private uint _array;
    private uint _vertexBuffer;
    private uint _indexBuffer;
    private int _uploadedCapacity;
    private bool _isUploaded;

    public Extent Extent { get; private set; } = Extent.Empty;

    public void Clear() => (_vertexCount, _indexCount, _isUploaded, Extent) = (0, 0, false, Extent.Empty);

    /// <summary>Adds the faces of the pass that look towards <paramref name="toEye"/>; all of them when it is zero.</summary>
    public void Add(in Placed placed, Pass pass, Vector3 toEye)
    {
        var (mesh, matrix, material) = (placed.Mesh, placed.Matrix, placed.Material);
        Reserve(mesh.Corners.Length);
        Extent = Extent.Including(placed.Extent);

        var turn = NormalMatrix(matrix, out var isMirrored);
        var localEye = Vector3.TransformNormal(toEye, Matrix4x4.Transpose(turn));
        var faces = mesh.Faces;

        // Models are built from the ground up, so going backwards lets the depth test spare the most pixels.
        for (var i = faces.Length - 1; i >= 0; i--)
        {
            ref readonly var face = ref faces[i];
            if (Vector3.Dot(face.Normal, localEye) < 0) continue;

            var color = face.Color.ToVector4() * placed.Tint;
            if (color.W < 1 != (pass == Pass.Translucent)) continue;

            var direction = Vector3.Normalize(Vector3.TransformNormal(face.Normal, turn));
            var indoors = face.IsIndoors || material.IsIndoors ? 1 : 0;
            var normal = Vertex.Pack(new Vector4(direction / 2 + new Vector3(0.5f), indoors));
            var glow = material.IsUnlit
                ? Vertex.Pack(color with { W = 1 })
                : Vertex.Pack((face.Glow.ToVector4() * placed.Tint) with { W = (int)face.Finish / 2f });

            var first = _vertexCount;
            foreach (ref readonly var corner in mesh.Corners.Slice(face.FirstCorner, face.CornerCount))
            {
                var shaded = Vertex.Pack(color * new Vector4(new Vector3(corner.Shade), 1));
                _vertices[_vertexCount++] = new Vertex(Vector3.Transform(corner.Position, matrix), shaded, normal, glow);
            }

            AddFan(first, isMirrored);
        }
    }

    /// <summary>Adds a dark patch on the ground that fades out towards its rim.</summary>
    public void AddBlob(Vector3 center, Vector3 across, Vector3 along)
    {
        const int sides = 10;
        const uint unlitBlack = 0xFF20100C, dark = 0x78000000;
        Reserve(sides + 2);
        var first = _vertexCount;
        _vertices[_vertexCount++] = new Vertex(center, dark, uint.MaxValue, unlitBlack);
        for (var i = 0; i <= sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            _vertices[_vertexCount++] = new Vertex(center + across * sin + along * cos, 0, uint.MaxValue, unlitBlack);
        }

        AddFan(first, isMirrored: false);
    }

    public void Draw()
    {
        if (_indexCount == 0) return;

        if (_uploadedCapacity != _vertices.Length) CreateBuffers();
        Rlgl.EnableVertexArray(_array);
        if (!_isUploaded)
        {
            fixed (Vertex* data = _vertices) Rlgl.UpdateVertexBuffer(_vertexBuffer, data, _vertexCount * Vertex.Size, 0);
            fixed (int* data = _indices) Rlgl.UpdateVertexBufferElements(_indexBuffer, data, _indexCount * sizeof(int), 0);
            _isUploaded = true;
        }

        Gl.DrawTriangles(_indexCount);
        Rlgl.DisableVertexArray();

        // A software rasteriser's threads then fill these triangles while this one prepares the next.
        Gl.Flush();
    }

    public void Dispose()
    {
        if (_array == 0) return;

        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        (_array, _uploadedCapacity, _isUploaded) = (0, 0, false);
    }

    // Cofactors turn normals rightly under any scale, and need no inverse.
    private static Matrix4x4 NormalMatrix(in Matrix4x4 matrix, out bool isMirrored)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW);
        return isMirrored ? -cofactors : cofactors;
    }

    private void AddFan(int first, bool isMirrored)
    {
        for (var i = first + 2; i < _vertexCount; i++)
        {
            _indices[_indexCount++] = first;
            _indices[_indexCount++] = isMirrored ? i : i - 1;
            _indices[_indexCount++] = isMirrored ? i - 1 : i;
        }
    }

    private void Reserve(int vertices)
    {
        if (_vertexCount + vertices <= _vertices.Length) return;

        Array.Resize(ref _vertices, (_vertexCount + vertices) * 3 / 2);
        Array.Resize(ref _indices, 3 * _vertices.Length);
    }

    private void CreateBuffers()
    {
        Dispose();
        _uploadedCapacity = _vertices.Length;
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, _vertices.Length * Vertex.Size, true);
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, _indices.Length * sizeof(int), true);

        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, Vertex.Size, 0);
        for (var word = 1; word <= 3; word++)
            Rlgl.SetVertexAttribute((uint)word, 4, Rlgl.UNSIGNED_BYTE, true, Vertex.Size, 8 + 4 * word);
        for (var attribute = 0u; attribute <= 3; attribute++) Rlgl.EnableVertexAttribute(attribute);
    }
}
