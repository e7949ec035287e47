/*
 * Gives the UI tests a game to work on and short ways to fill it. Box places a bare node, Solid
 * gives it an Image, Button adds a click handler, and List puts buttons in a ScrollView. Buttons
 * write their names into Heard, where tests read what was clicked. xUnit makes a new instance for
 * each test, so neither the host nor the list carries over.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.UI;

namespace Brantol.Tests.Engine;

/// <summary>A headless game with one canvas, on which a unit is a pixel of the 1280x720 screen.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Player = new Driver(Host);
        Root = Host.Root.AddChild(new UiNode("Root"));
        Root.Add<Canvas>();
    }

    /// <summary>
    /// Set by its initializer, which runs before the constructor body, where Driver needs it.
    /// </summary>
    protected HeadlessHost Host { get; } = new();
    protected Driver Player { get; }
    protected UiNode Root { get; }
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A child placed from its parent's bottom-left corner.</summary>
    protected static UiNode Box(Node parent, string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.AddChild(new UiNode(name)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
            AnchoredPosition = new Vector2(x, y),
            SizeDelta = new Vector2(width, height),
        });

    protected static UiNode Solid(Node parent, string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        Box(parent, name, x, y, width, height).Add<Image>().Rect;

    protected UiNode Button(Node parent, string name, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var node = Solid(parent, name, x, y, width, height);
        node.Add<Button>().Clicked += () => Heard.Add(name);
        return node;
    }

    /// <summary>A view 300 high, at (100, 100), of buttons "Row0" and on that are 100 high.</summary>
    protected ScrollView List(int rows)
    {
        var view = Solid(Root, "List", 100, 100, 200, 300);
        // Anchored to the view's top edge with its pivot there, so the content grows downwards.
        var content = view.AddChild(
            new UiNode("Content") { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = Vector2.UnitY });
        // An empty list gets no layout parts, which leaves the content's size to whatever fills
        // it, such as a RecyclingList.
        if (rows > 0)
        {
            content.Add(new StackLayout(Axis.Vertical) { Stretch = true });
            content.Add(new ContentFitter { FitsHeight = true });
        }

        for (var i = 0; i < rows; i++) Button(content, $"Row{i}", height: 100);
        var list = view.Add(new ScrollView { Content = content });
        // Layout runs in this step, so the rows are in place when the caller gets the view.
        Host.Step();
        return list;
    }
}
