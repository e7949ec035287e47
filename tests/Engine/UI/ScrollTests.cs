/*
 * Checks how far a ScrollView moves by wheel, drag and tap, and how a RecyclingList fills one from
 * a source. List builds a view 300 high, so ten rows of 100 leave 700 to scroll. Offset.Y counts
 * down from the top, while VerticalPosition is 1 there and 0 at the end.
 */
using Brantol.Engine.UI;

namespace Brantol.Tests.Engine;

public sealed class ScrollTests : UiFixture
{
    [Fact]
    public void TheWheelAndAFlickStopAtTheEnds()
    {
        var list = List(10);
        Player.Wheel("List", -30).Advance(1);
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        Player.Drag("List", new Vector2(0, -140));
        var atRelease = list.Offset.Y;
        Player.Advance(3);
        // After release the list must coast on by at least 50, but not past the top.
        Assert.InRange(list.Offset.Y, 0, atRelease - 50);

        Player.Wheel("List", 30).Advance(1);
        Assert.Equal(1, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void TheViewFollowsContentThatShrinks()
    {
        var list = List(10);
        Player.Tap("Row9");
        Assert.Equal(["Row9"], Heard);
        Assert.Equal(700, list.Offset.Y);

        // ToList takes a copy first, since Destroy changes the children being walked.
        foreach (var row in list.Content.Children.Skip(2).ToList()) row.Destroy();
        Player.Step(2);
        Assert.Equal(new Rect(100, 300, 200, 100), Player.Find("Row0").ScreenRect);
    }

    [Fact]
    public void ARecyclingListShowsAThousandRowsWithAFewCells()
    {
        var view = List(0);
        var list = view.Node.Add(new RecyclingList { View = view, Source = new Numbers() });
        list.Reload();
        // The view's top edge is at 400, so 390 lies in the first row shown.
        Assert.Equal("0", RowAt(390));

        Player.Wheel("List", -10).Advance(1);
        Assert.Equal("17", RowAt(390));

        list.Reload(1);
        Assert.Equal("999", RowAt(110));
        Assert.InRange(view.Content.Children.Count, 3, 8);

        static string RowAt(float y) => Ui.HitTest(new Vector2(150, y))!.Require<Label>().Text;
    }

    private sealed class Numbers : IRecyclingListSource
    {
        /// <summary>
        /// The label has to be a hit target, as RowAt finds a cell by Ui.HitTest.
        /// </summary>
        private readonly Blueprint _cell = new("Cell", () => new UiNode("Cell").Add(new Label { IsHitTarget = true }).Node);

        public int GetNumberOfCells(RecyclingList list) => 1000;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100;

        public Component GetCellView(RecyclingList list, int dataIndex)
        {
            var label = list.TakeCell<Label>(_cell);
            label.Text = $"{dataIndex}";
            return label;
        }
    }
}
