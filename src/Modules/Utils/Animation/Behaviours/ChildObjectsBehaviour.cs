/*
 * Gives subclasses one way to switch a list of named nodes on or off, while they choose the
 * moment.
 */
using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>A behaviour that switches nodes under the animator, found by name.</summary>
public abstract class ChildObjectsBehaviour : StateBehaviour
{
    public required string[] ObjectNames { get; init; }

    protected void SetObjectsActive(Animator animator, bool active)
    {
        foreach (var name in ObjectNames)
        {
            // The animator's own node is tried first, as a name may mean the animator itself.
            if ((animator.Node.Name == name ? animator.Node : animator.Node.Find(name)) is { } node) node.SetActive(active);
            else OnObjectNotFound(animator, name);
        }
    }

    /// <summary>
    /// Silent unless overridden; the remaining names are still handled.
    /// </summary>
    protected virtual void OnObjectNotFound(Animator animator, string name) { }
}
