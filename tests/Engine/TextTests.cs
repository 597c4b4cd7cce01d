/*
 * Checks how typed Persian becomes drawable text. Fa.faConvert and ReadingOrder.ToVisual are held
 * to exact strings, and both fonts must have an outline for each sign tested. The wrapping test
 * chains the steps: shaped text goes into a TextLayout, whose glyphs are then inspected.
 */
namespace Quennoby.Tests;

public class TextTests
{
    /// <summary>
    /// Expected strings are in drawing order, so the first letter typed comes last: سلام ends in
    /// the initial form FEB3. Lines are reversed one by one, and a final line break is dropped.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("\r\n\r\n", "\n")]
    [InlineData("سلام", "\u0645\uFE8E\uFEE0\uFEB3")]
    [InlineData("لا", "\uFE8E\uFEDF")]
    [InlineData("انتخاب مرحله", "\uFEEA\uFEE0\uFEA3\uFEAE\uFEE3 \u0628\uFE8E\uFEA8\uFE98\uFEE7\uFE8D")]
    [InlineData("پچژکگی", "\uFBFD\uFB95\uFB90\uFB8B\uFB7D\uFB58")]
    [InlineData("GT 12", "GT \u0661\u0662")]
    [InlineData("ب 12 ج", "\u062C \u0661\u0662 \u0628")]
    [InlineData("ماشین 3", " \u0663\uFEE6\uFBFF\uFEB7\uFE8E\uFEE3")]
    [InlineData("ب\u200Cب", "\u0628\u200C\u0628")]
    [InlineData("ب\u064Eب", "\u0628\u064E\u0628")]
    [InlineData("\u0643 \u0626ا", "\uFE8E\uFE8B \uFED9")]
    [InlineData("\u06F1\u06F2", "\u06F2\u06F1")]
    [InlineData("\uFB56ب", "\uFE90\uFB56")]
    [InlineData("الف\r\nب\n", "\uFED2\uFEDF\uFE8D\n\u0628")]
    [InlineData("ب😀", "😀\u0628")]
    public void The_shaper_joins_letters_and_reverses_only_Persian(string typed, string shaped) =>
        Assert.Equal(shaped, Fa.faConvert(typed));

    [Theory]
    [InlineData("GT (2)", "GT (2)")]
    [InlineData("ب 3", "3 ب")]
    [InlineData("ب (GT 20) ج", "ج (GT 20) ب")]
    [InlineData("ب ۱۲", "۱۲ ب")]
    public void Rich_text_keeps_gaps_brackets_and_numbers_as_typed(string typed, string visual) =>
        Assert.Equal(visual, ReadingOrder.ToVisual(typed));

    [Fact]
    public void Both_fonts_have_every_sign_that_the_shaper_makes()
    {
        const string Letters = "ابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهیآ\u064A\u0629\u0649\u0624\u0623\u0625\u0643\u0626";
        // Shapes each letter alone and at the start, end and middle of a word. Its only neighbour
        // is ب, so the signs for a joined لا are added by hand.
        var signs =
            Letters.SelectMany(letter => Fa.faConvert($"{letter} {letter}ب ب{letter} ب{letter}ب 0123456789")).Concat("\uFEFB\uFEFC");
        Assert.All(signs.Where(sign => sign != ' ').Distinct(), sign =>
            Assert.All([Font.Regular, Font.Bold], font =>
                Assert.True(font.Has(sign) && font[sign].Outline.Contours.Count > 0, $"{(int)sign:X}")));
    }

    [Theory]
    [InlineData("ب ب ب ج", 'ج')]
    [InlineData("x x x y", 'y')]
    public void A_wrapped_line_keeps_its_first_words_on_top(string typed, char last)
    {
        var layout = new TextLayout();
        layout.Arrange(Fa.faConvert(typed), Font.Regular, float.MaxValue, TextAlign.Right);
        // The first pass measures the unwrapped width; 0.01 less makes one word wrap.
        layout.Arrange(Fa.faConvert(typed), Font.Regular, layout.Width - 0.01f, TextAlign.Right);

        Assert.Equal(2, layout.LineCount);
        var glyphs = layout.Glyphs.ToArray();
        // Shaped Persian is stored back to front, so breaking it from the string's start would
        // leave the last word on top.
        Assert.Same(Font.Regular[last], Assert.Single(glyphs, glyph => glyph.At.Y > glyphs[0].At.Y).Glyph);
    }
}
