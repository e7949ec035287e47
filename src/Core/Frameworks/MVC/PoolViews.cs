/*
 * Turns a pool's elements into nodes, and those into the components asked for. UsedViews covers
 * only elements that are handed out, while Views includes the parked ones. The sequences are lazy
 * and read the pool as they are walked.
 */
using Brantol.Pools;

namespace Brantol.MVC;

/// <summary>Walks the living objects of a pool as views.</summary>
internal static class PoolViews
{
    public static IEnumerable<Node> UsedObjects(this ObjectPool pool) =>
        pool.PooledElements.Where(element => element.IsUsed).Objects();

    public static IEnumerable<TView> UsedViews<TView>(this ObjectPool pool) where TView : class =>
        pool.UsedObjects().Components<TView>();

    public static IEnumerable<TView> Views<TView>(this ObjectPool pool) where TView : class =>
        pool.PooledElements.Objects().Components<TView>();

    /// <summary>
    /// A node can be destroyed while the pool still lists it, so such nodes are passed over.
    /// </summary>
    private static IEnumerable<Node> Objects(this IEnumerable<PoolElement<Node>> elements) =>
        elements.Select(element => element.SceneObject).Where(node => !node.IsDestroyed);

    /// <summary>
    /// OfType drops the nulls of nodes that lack the component.
    /// </summary>
    private static IEnumerable<TView> Components<TView>(this IEnumerable<Node> nodes) where TView : class =>
        nodes.Select(node => node.Get<TView>()).OfType<TView>();
}
