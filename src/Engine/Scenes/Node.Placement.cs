namespace Brantol.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _isWorldMatrixValid;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Place(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Place(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Place(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Maths.ToEuler(_localRotation);
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The right hand of someone facing forward, which in a right-handed world is the local -X.</summary>
    public Vector3 Right => Vector3.Transform(-Vector3.UnitX, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldMatrixValid) return _worldMatrix;

            var local = Matrix4x4.CreateFromQuaternion(_localRotation);
            if (_localScale != Vector3.One) local = Matrix4x4.CreateScale(_localScale) * local;
            local.Translation = LocalPosition;
            _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
            _isWorldMatrixValid = true;
            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Every point maps to the origin of a node that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Maths.LookRotation(worldPoint - Position);

    /// <summary>Drops the cached world placement of this subtree.</summary>
    protected void InvalidatePlacement()
    {
        // A valid matrix is always made from the parent's, so nothing below an invalid node is valid.
        if (!_isWorldMatrixValid) return;

        _isWorldMatrixValid = false;
        foreach (var child in _children) child.InvalidatePlacement();
    }

    private void Place<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;

        part = value;
        InvalidatePlacement();
    }
}
