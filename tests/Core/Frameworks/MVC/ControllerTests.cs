/*
 * Checks how controllers lend views to models, take them back and use them again, for a single
 * view, a pool, and several pools chosen by type. Place mounts a controller beside an object pool
 * of row views and connects it to the container and the host. FreeView's result tells whether the
 * model had a view to give back.
 */
using Brantol.Engine.Headless;
using Brantol.MVC;
using Brantol.Pools;

namespace Brantol.Tests.Core;

public sealed class ControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Blueprint _row = new("Row", node => node.Add(new RowView()));
    private readonly Row _first = new() { Id = "first" };
    private readonly Row _second = new() { Id = "second" };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SingleViewIsMadeOnceAndReused()
    {
        var controller = Place(new ComponentController<Row, RowView> { ViewBlueprint = _row });
        var view = controller.Show(_first);

        // The view is showing the first model, so freeing the second must fail and leave it alone.
        Assert.False(controller.FreeView(_second));
        Assert.True(controller.FreeView(_first));
        Assert.False(view.Node.ActiveSelf);

        Assert.Same(view, controller.Show(_second));
        Assert.True(view.Node.ActiveInHierarchy);
        Assert.Equal("second", view.Text);
    }

    [Fact]
    public void PooledViewsAreFoundFreedAndReused()
    {
        var controller = Place(new PooledController<Row, RowView>());
        var first = controller.Show(_first);
        var second = controller.Show(_second);

        Assert.True(controller.FreeView(_first));
        Assert.False(controller.FreeView(_first));
        // Only the second view is still in use, so a predicate that accepts everything has to
        // return it; the parked one must not turn up.
        Assert.Same(second, controller.Find(_ => true));
        Assert.Same(first, controller.Show(_first));
    }

    [Fact]
    public void ViewsParkedWithoutCleaningAreStillFoundByTheirModel()
    {
        var controller = Place(new PooledController<Row, RowView>());
        var view = controller.Show(_first);
        controller.FreeAll();

        // FreeAll parks the view with its model still set. FreeView can therefore find it
        // afterwards, and only then is the model cleared.
        Assert.Same(_first, view.Model);
        Assert.True(controller.FreeView(_first));
        Assert.Null(view.Model);

        // Through the untyped interface a model of another type is accepted, but a RowView cannot
        // hold it, so its Model stays null.
        var other = ((IController)controller).Show(new Other { Id = "other" });
        Assert.Null(((RowView)other).Model);
        // This is a different object with the same id, so the match cannot rest on object
        // identity.
        Assert.True(((IController)controller).FreeView(new Other { Id = "other" }));
    }

    [Fact]
    public void DestroyedViewLeavesThePool()
    {
        var controller = Place(new PooledController<Row, RowView>());
        controller.Show(_first).Node.Destroy();
        // The pool is inspected only after a step has followed Destroy.
        _host.Step();

        Assert.Empty(controller.Pool.PooledElements);
    }

    [Fact]
    public void TypeChoosesThePoolAndFreeingFindsIt()
    {
        var controller = Place(new PooledByTypeController
        {
            Pools =
            [
                new() { Type = "a", Pool = Place(new GenericPooledController()) },
                new() { Type = "b", Pool = Place(new GenericPooledController()) },
            ],
        });
        var first = (RowView)controller.Show("a", _first)!;
        controller.Show("b", _second);

        // No pool is listed for "c", so nothing is shown. Naming pool "a" for a model shown from
        // "b" fails too, while freeing without a type finds the right pool.
        Assert.Null(controller.Show("c", _first));
        Assert.False(controller.FreeView("a", _second));
        Assert.True(controller.FreeView(_second));

        controller.FreeAll();
        // Here FreeAll does clear the models, unlike the PooledController case above.
        Assert.Null(first.Model);
    }

    /// <summary>
    /// The pool sits on the controller's own node and is added before injection; the finished node
    /// joins the host's tree last. Blueprints and parent are the same for each controller placed.
    /// </summary>
    private T Place<T>(T controller) where T : Component
    {
        var node = new Node("List");
        node.Add(new ObjectPool { Blueprint = _row, PooledParent = node });
        node.Add(controller);
        new Container().InjectTree(node);
        _host.Root.AddChild(node);
        return controller;
    }

    private sealed class Row : IModel
    {
        public required string Id { get; set; }
    }

    private sealed class Other : IModel
    {
        public required string Id { get; set; }
    }

    private sealed class RowView : View<Row>
    {
        public string? Text { get; private set; }

        /// <summary>
        /// Text becomes null when the view is shown without a model.
        /// </summary>
        protected override void Show(Row? model) => Text = model?.Id;
    }
}
