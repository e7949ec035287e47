namespace Brantol.Engine.Rendering;

/// <summary>A flat convex polygon of a mesh: a run of its corners, anticlockwise when seen from outside.</summary>
public readonly record struct Face(
    int FirstCorner, int CornerCount, Vector3 Normal, Color Color, Finish Finish, Color Glow, bool IsIndoors);

/// <summary>A corner of a face, with the share of the face's colour that it keeps.</summary>
public readonly record struct Corner(Vector3 Position, float Shade);
