/*
 * Checks where nodes end up on the screen once anchors, scaling, stacks, grids and fitters have
 * been applied. The tests build a tree with Box, call Host.Step so that layout runs, and compare
 * ScreenRect values, whose y grows upwards from the bottom. Where a layout depends on a change to
 * the tree, another step comes before the result is read.
 */
using Brantol.Engine.Input;
using Brantol.Engine.UI;

namespace Brantol.Tests.Engine;

public sealed class LayoutTests : UiFixture
{
    [Theory]
    [InlineData(1280, 720, 2560, 1440)]
    [InlineData(3440, 1440, 3440, 1440)]
    [InlineData(1280, 1024, 2560, 2048)]
    public void CanvasAndAnchorsFollowTheScreen(float width, float height, float canvasWidth, float canvasHeight)
    {
        Root.Add(new CanvasScaler { MinWidth = 2560 });
        var dock = Root.AddChild(new UiNode("Dock")
        {
            AnchorMin = Vector2.UnitX,
            AnchorMax = Vector2.One,
            Pivot = Vector2.One,
            SizeDelta = new Vector2(800, 0),
        });

        Screen.Size = new Vector2(width, height);
        Host.Step();

        // With MinWidth 2560 a screen 1280 wide has half a pixel to the unit, so the dock of 800
        // covers 400.
        var dockWidth = 800 * width / canvasWidth;
        Assert.Equal(new Vector2(canvasWidth, canvasHeight), Root.Size);
        Assert.Equal(new Rect(width - dockWidth, 0, dockWidth, height), dock.ScreenRect);
        Assert.Equal(new Vector3(width, height, 0), dock.Position);
    }

    [Fact]
    public void MovingANodeInTheWorldMovesItsAnchoredPosition()
    {
        var child = Box(Box(Root, "Parent", 100, 100, 200, 200), "Child", 10, 10, 20, 20);
        child.Position = new Vector3(150, 170, 0);
        // The parent's corner is at (100, 100), so 150 and 170 in the world are 50 and 70 inside
        // it.
        Assert.Equal(new Vector2(50, 70), child.AnchoredPosition);

        child.SetParent(Root, keepWorldPlacement: true);
        Assert.Equal(new Vector2(150, 170), child.AnchoredPosition);
    }

    [Fact]
    public void RowSharesSpareRoomAndFollowsItsChildren()
    {
        var row = Box(Root, "Row", 0, 0, 500, 100);
        row.Add(new StackLayout(Axis.Horizontal) { Spacing = 10, Padding = 20, Stretch = true });
        var icon = Box(row, "Icon", width: 50, height: 40);
        var one = Box(row, "One").Add(new LayoutElement { Grow = 1 }).Rect;
        var two = Box(row, "Two").Add(new LayoutElement { Grow = 2 }).Rect;
        Box(row, "Badge", width: 99).Add(new LayoutElement { IgnoreLayout = true });
        Host.Step();
        // Of 500, padding takes 40, gaps 20 and the icon 50; the 390 left is split 1 to 2 into 130
        // and 260. The badge takes neither room nor a gap.
        Assert.Equal(
            [new(20, 30, 50, 40), new(80, 20, 130, 60), new Rect(220, 20, 260, 60)],
            [icon.ScreenRect, one.ScreenRect, two.ScreenRect]);

        icon.SetActive(false);
        two.SetAsFirstSibling();
        Host.Step();
        // With the icon gone one gap remains, so 450 is split into 300 and 150, now with Two
        // first.
        Assert.Equal([new(20, 20, 300, 60), new Rect(330, 20, 150, 60)], [two.ScreenRect, one.ScreenRect]);
    }

    [Fact]
    public void WrappedTextGrowsEverythingFittedAroundItEvenIfItChangedWhileHidden()
    {
        var popup = Box(Root, "Popup", width: 220);
        popup.Add(new StackLayout(Axis.Vertical) { Stretch = true });
        popup.Add(new ContentFitter { FitsHeight = true });
        var card = Box(popup, "Card").Add(new StackLayout(Axis.Vertical) { Padding = 10, Stretch = true }).Rect;
        var label = Box(card, "Text").Add(new Label { Text = "Evening", Wraps = true });
        Host.Step();
        // The card pads 10 above and below, so the rest of the height is one line.
        var line = popup.Height - 20;

        popup.SetActive(false);
        label.Text = "Evening Evening Evening";
        // A step passes while the popup is hidden, so the new text must still be noticed once it
        // is shown.
        Host.Step();
        popup.SetActive(true);
        Host.Step();

        Assert.Equal(3 * line + 20, popup.Height, 0.01f);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void GridFitsAsManyColumnsAsItsWidthAllows()
    {
        var grid = Box(Root, "Grid", width: 320);
        grid.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10) });
        grid.Add(new ContentFitter { FitsHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid, "Cell")).ToList();
        Host.Step();
        // Three cells and two gaps need exactly 320. Cell 4 is then second in the lower row, at x
        // 110 and y 0.
        Assert.Equal(new Rect(110, 0, 100, 50), cells[4].ScreenRect);

        grid.SetSize(Axis.Horizontal, 210);
        Host.Step();
        // Two columns fit in 210, so five cells take three rows: 3 * 50 + 2 * 10 = 170.
        Assert.Equal(170, grid.Height);
    }

    [Fact]
    public void ACopyOfALookLiesOverItsOriginalAndTakesNoClicks()
    {
        var row = List(5).Content.Children[1];
        Box(row, "Text", 10, 10, 150, 40).Add(new Label { Text = "Hire" });
        var copy = ((UiNode)row).CopyLook(Box(Root, "Spotlight", 500, 500, 10, 10));

        Assert.Equal(Player.Find("Row1/Text").ScreenRect, copy.GetInChildren<Label>()!.Rect.ScreenRect);
        // The copy lies in front of Row1, so the tap gets through to the row only if the copy
        // ignores hits.
        Player.TapScreen(copy.ScreenRect.Center);
        Assert.Equal(["Row1"], Heard);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var list = List(20);
        Box(list.Content.Children[0], "Text", width: 100, height: 50).Add(new Label { Text = "<b>Idle</b>" });
        InputFeed.Current.MovePointer(new Vector2(150, 350));
        var drawList = new DrawList();
        // The frames run once beforehand so that one-time allocations of a first run are not
        // measured.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (var i = 0; i < 5; i++)
            {
                Host.Runtime.Step(0.01f);
                drawList.Collect();
            }
        }
    }
}
