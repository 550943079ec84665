/*
 * Pins the text that PolicyHandler.ConvertHtmlToRichText makes of HTML, comparing whole strings so
 * that a stray blank or line break fails.
 */
using Zuv.Account.Policy;

namespace Zuv.Account.Tests.Policy;

public sealed class HtmlConversionTests
{
    /// <summary>
    /// A heading on one line becomes bold capitals, while one broken over two lines stays plain; a
    /// leading hyphen becomes a bullet in a paragraph but not in a list item.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("a&nbsp;b&amp;nbsp;c &#8377;&#x35; &rsquo;", "a\u00A0b c ₹5 ’")]
    [InlineData("< STRONG >a</Strong > <i>b</i> <b class=x>c", "<b>a</b> b c")]
    [InlineData("a<h2>Rules</h2>b<H3>More</H3>c<h4>Least</h4>d", "a\n\n<b>RULES</b>\nb\n\n<b>MORE</b>\nc\n<b>LEAST</b>\nd")]
    [InlineData("<h2><strong>Rules</strong></h2>", "<b>RULES</b>")]
    [InlineData("<h2>Two\nlines</h2>", "Two\nlines")]
    [InlineData("<p class=\"x\">-a</p><p>✅ b</p><p>✔️c</p><p> ✓  d - e</p>", "• a\n• b\n• c\n• d - e")]
    [InlineData("<ul><li>- kept</li></ul>", "- kept")]
    [InlineData("a<p></p><p></p><p></p><p></p><p></p>b", "a\n\nb")]
    [InlineData("  a \r\n\t b  ", "a\nb")]
    [InlineData("&lt;color=red&gt;a<size=400>b <script>c</script> 1 < 2", "ab c 1 < 2")]
    public void Html_becomes_lines_bullets_and_bold_text(string? html, string richText) =>
        Assert.Equal(richText, PolicyHandler.ConvertHtmlToRichText(html));
}
