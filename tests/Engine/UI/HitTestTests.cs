/*
 * Checks that a screen point reaches the node drawn in front, and that covered, hidden, clipped or
 * locked nodes cannot be tapped. The tests build nodes under Root, then compare Ui.HitTest with a
 * freshly collected DrawList, or press through Player as a player would.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.UI;

namespace Brantol.Tests.Engine;

public sealed class HitTestTests : UiFixture
{
    private static readonly Vector2 Point = new(50);

    [Fact]
    public void WhatIsDrawnLastIsHitFirst()
    {
        var early = Solid(Root, "Early", 0, 0, 100, 100);
        var late = Solid(Root, "Late", 0, 0, 200, 200);
        var canvas = early.Add(new Canvas { SortingOrder = 5 });
        // SortingOrder 5 counts for nothing until OverrideSorting is on, so sibling order still
        // puts the later node in front.
        AssertFront(late);

        canvas.OverrideSorting = true;
        AssertFront(early);

        canvas.SortingOrder = -1;
        AssertFront(late);

        late.SetActive(false);
        AssertFront(early);

        static void AssertFront(UiNode node)
        {
            Assert.Same(node, Ui.HitTest(Point));
            // The draw list runs from back to front, so its last entry must be the node that was
            // hit.
            Assert.Equal(node.Rect, new DrawList().Collect()[^1].Rect);
        }
    }

    [Fact]
    public void GroupsReachIntoNestedCanvases()
    {
        var group = Box(Root, "Screen").Add(new CanvasGroup { Alpha = 0.5f, Interactable = false });
        var button = Button(group.Node, "Buy", 0, 0, 100, 100);
        button.Add(new Canvas { OverrideSorting = true, SortingOrder = 9 });
        Player.Tap("Buy");
        Assert.Empty(Heard);
        Assert.Equal(0.5f, new DrawList().Collect()[0].Color.A);

        group.BlocksHits = false;
        Assert.Null(Ui.HitTest(Point));
    }

    [Fact]
    public void RowsScrolledOutOfViewAreNeitherHitNorDrawn()
    {
        var list = List(50);
        // The view spans y 100 to 400 and Row3 lies at 0 to 100, under this point but outside the
        // view.
        Assert.Null(Ui.HitTest(new Vector2(150, 50)));

        var drawn = new DrawList().Collect().ToArray();
        // Three rows of 100 fill the view, which with its background makes 4; two more are allowed
        // at the edges.
        Assert.InRange(drawn.Length, 4, 6);
        Assert.Equal(list.Rect.ScreenRect, drawn[^1].Clip);
    }

    [Theory]
    [InlineData("Covered", "covered by")]
    [InlineData("Away", "off screen")]
    [InlineData("Hidden", "not shown")]
    [InlineData("Menu/Covered", "no element")]
    public void TheDriverSaysWhyItCannotTap(string name, string reason)
    {
        Button(Root, "Covered", 0, 0, 100, 100);
        Solid(Root, "Dimmer", 0, 0, 200, 200);
        Button(Root, "Away", 2000, 0, 100, 100);
        Button(Root, "Hidden", 300, 0, 100, 100).SetActive(false);
        Assert.Contains(reason, Assert.Throws<DriverException>(() => Player.Tap(name)).Message);
    }
}
