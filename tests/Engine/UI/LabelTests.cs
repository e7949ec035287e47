/*
 * Checks how a Label turns tagged text into glyphs: which tags are taken out, how styles nest,
 * where lines break and how far the font shrinks. Show builds one label under Root, and Drawn
 * reads its glyphs back from the draw list, so the tests judge what would be drawn.
 */
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Tests.Engine;

public sealed class LabelTests : UiFixture
{
    [Theory]
    [InlineData("<b>a</b><color=#99CC03>b</color><size=35>c", "abc", 3)]
    [InlineData("<sprite=0>5 <sprite=money>", "5 ", 4)]
    [InlineData("1 < 2 <i> <sprite=7>", "1 < 2 <i> <sprite=7>", 20)]
    [InlineData("a</b>b<", "ab<", 3)]
    public void OnlyTagsThatAreUnderstoodLeaveTheText(string text, string plain, int count)
    {
        var label = Show(text, 1000, 100);
        // A sprite counts as a character but leaves no plain text: "5 " is 2 and two sprites make
        // 4. Sprite 7 is not in the list of one, so that tag stays as text.
        Assert.Equal((plain, count), (label.PlainText, label.CharacterCount));
    }

    [Fact]
    public void NestedTagsRestoreTheStyleAroundThem()
    {
        Show("<color=#ff0000>a<size=200%><b>b</b></size>c</color>d", 1000, 100);
        var red = new Color(1, 0, 0);
        // 200% is taken from the base of 30, and a null colour means that no tag set one.
        Assert.Equal(
            [(red, 30, false), (red, 60, true), (red, 30, false), (null, 30, false)],
            Drawn().Select(glyph => (glyph.Color, glyph.Size, glyph.IsBold)));
    }

    [Theory]
    [InlineData("one two three", 130, "onetwo|three")]
    [InlineData("one\n\ntwo", 500, "one|two")]
    [InlineData("mmmmm", 60, "mm|mm|m")]
    public void LinesBreakAtSpacesAndOnlyThenInsideWords(string text, float width, string lines)
    {
        Show(text, width, 500).Wraps = true;
        // Glyphs with the same Y form a line; a blank line has no visible glyph and so no group.
        var drawn = Drawn().Where(glyph => glyph.Character > ' ').GroupBy(glyph => glyph.Origin.Y, glyph => glyph.Character);
        Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line))));
    }

    [Fact]
    public void TextShrinksToItsLimitAndThenReportsThatItOverflows()
    {
        var label = Show("Improvements", 170, 50);
        label.MinFontSize = 20;
        Assert.InRange(label.FittedFontSize, 22, 26);
        Assert.Empty(Player.OverflowingLabels());

        label.Text = "Improvements and more";
        Assert.Equal(20, label.FittedFontSize, 0.01f);
        Assert.Single(Player.OverflowingLabels());
    }

    [Fact]
    public void TypedOutTextStaysWhereItWillEndUp()
    {
        var label = Show("<b>Good</b> evening", 500, 50);
        label.Align = Align.Center;
        var whole = Drawn();
        label.VisibleCharacters = 6;
        // Tags are not counted, so 6 is "Good e", placed where the centred whole text has it.
        Assert.Equal(whole[..6], Drawn());
    }

    private static Glyph[] Drawn() => new DrawList().Collect()[0].Text!.Value.ToArray();

    private Label Show(string text, float width, float height) =>
        Box(Root, "Label", 0, 0, width, height).Add(new Label { Text = text, Sprites = [new Sprite("money")] });
}
