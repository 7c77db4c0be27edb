/*
 * Lays out labels in a test canvas and examines the glyphs that are drawn, not the label's inner
 * state. Line breaks, colours and fitted sizes are thus checked as they reach the screen.
 */
namespace Qorv.Engine.Tests.Ui;

public class LabelTests
{
    /// <summary>
    /// A width of 80 at size 20 holds four full characters. Closing marks may not begin a line nor
    /// opening ones end it, numbers and words stay whole, and a single character is not left alone
    /// on a last line unless a line break in the text puts it there: five characters split 3 and 2.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三250%", "一二三|250%")]
    [InlineData("level up now", "level|upnow")]
    [InlineData("一\r\n二\n三", "一|二|三")]
    [InlineData("一<color=red>二三四</color>五六", "一二三四|五六")]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("一二三四五。", "一二三|四五。")]
    [InlineData("一二三四五六七八九", "一二三四|五六七|八九")]
    [InlineData("一二三四\n五", "一二三四|五")]
    [InlineData("一二三，四", "一二|三，四")]
    [InlineData("一二三四level", "一二三四|level")]
    [InlineData("一二三四五。。。", "一二三四|五。。。")]
    [InlineData("一二三四五\n六七", "一二三|四五|六七")]
    [InlineData("一二（三四", "一二|（三四")]
    [InlineData("按 确定。", "按确|定。")]
    [InlineData("甲乙丙 丁", "甲乙|丙丁")]
    [InlineData("一二三四五 ", "一二三|四五")]
    [InlineData("1<2", "1<2")]
    public void Lines_break_where_a_reader_expects(string text, string lines)
    {
        using var ui = new UiWorld();
        ui.Box("label", 80, 400).Add(new Label { Text = text, FontSize = 20 });

        // M32 is the vertical offset, so glyphs of equal height form a row. Spaces draw no glyph
        // and are missing from the expected text.
        var rows = ui.Drawn(DrawKind.Glyph).GroupBy(glyph => glyph.Transform.M32, glyph => (char)glyph.Glyph.CodePoint);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Fact]
    public void Tags_colour_the_fills_which_fade_with_the_label_and_follow_all_outlines()
    {
        using var ui = new UiWorld();
        ui.Box("label", 400).Add(new Label { Text = "一<color=#00ff00>二</color>三", Outline = 3, Tint = Color.Red with { A = 0.5f } });

        // All outlines come first, so none covers a neighbour's fill. The tag replaces the tint's
        // colour but keeps its alpha of 0.5.
        Color[] expected = [Color.Black, Color.Black, Color.Black, Color.Red, Color.Green, Color.Red];
        Assert.Equal(expected.Select(colour => colour with { A = 0.5f }), ui.Drawn(DrawKind.Glyph).Select(glyph => glyph.Color));
    }

    [Fact]
    public void A_long_text_shrinks_into_its_rectangle()
    {
        using var ui = new UiWorld();
        var label = ui.Box("label", 200, 60).Add(new Label { Text = new string('字', 30), FontSize = 40 });
        var area = label.Node.Rect.ScreenArea;
        // At size 20 ten characters fit in a row, and three rows fill the height of 60. The lower
        // bound catches needless shrinking.
        Assert.InRange(label.FittedSize, 14, 20);
        Assert.All(ui.Drawn(DrawKind.Glyph),
            glyph => Assert.True(area.Contains(glyph.Transform.Translation + new Vector2(glyph.Glyph.Size * 0.8f))));
    }
}
