using Brantol.Engine.Pathfinding;

namespace Brantol.Walk;

/// <summary>Something that can walk: the view of a person or of a vehicle.</summary>
public interface INavigationUnit
{
    Vector3 Position { get; set; }
    Quaternion Rotation { get; set; }

    /// <summary>World units a second. A unit of speed 0 never arrives.</summary>
    float Speed { get; set; }

    /// <summary>Degrees a second.</summary>
    float RotationSpeed { get; }

    bool IsMoving { get; set; }

    /// <summary>The node that the walk system moves.</summary>
    Node Transform { get; }

    PathRequester? PathfindingRequester { get; }
}
