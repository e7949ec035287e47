using Brantol.Engine.Animation;

namespace Brantol.Kes.Content.World;

/// <summary>The piece of a prop that moves while it is on air or in use. It is drawn about its pivot.</summary>
public sealed record MovingPart(Clip Motion, Func<PropLook, Vector3> Pivot, Action<MeshBuilder, PropLook> Draw)
{
    public const string NodeName = "MovingPart";

    /// <summary>Wind or water drives it, whatever its zone does.</summary>
    public bool NeverRests { get; init; }
}
