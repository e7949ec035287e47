namespace Brantol.Engine.Physics;

/// <summary>On a trigger's node it hears of bodies; on a body's node, of triggers.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other);

    /// <summary>Also raised when either side is deactivated or destroyed while they touch.</summary>
    void OnTriggerExit(BoxCollider other);
}
