/*
 * Checks what becomes of text on its way to the log and to the screen: secrets are masked, styling
 * tags are dropped from plain log lines, and markup turns into styled runs. The masking test sends
 * whole messages through Log and catches them in its Written event, while the others use RichText
 * and LogEntry directly.
 */
using Avalonia.Controls.Documents;
using Avalonia.Media;
using Zuv.Testing;

namespace Zuv.Engine.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The key decides, so tokenColor keeps its value. An escaped quote does not end a value, a
    /// masked number becomes a quoted string, JSON inside a JSON string keeps its escaping, and a
    /// value cut off before its closing quote is masked too.
    /// </summary>
    [Theory]
    [InlineData("""{"token":"abc","tokenColor":"red"}""", """{"token":"********","tokenColor":"red"}""")]
    [InlineData("""{"password":"a\"b\\","x":"1"}""", """{"password":"********","x":"1"}""")]
    [InlineData("""{"aadharCardNumber": 123412341234,"token":2}""", """{"aadharCardNumber": "********","token":2}""")]
    [InlineData("""["{\"accessToken\":\"a\\\"bc\",\"n\":1}"]""", """["{\"accessToken\":\"********\",\"n\":1}"]""")]
    [InlineData("""{"otp":"1234""", """{"otp":"********" """)]
    [InlineData("""-H "Authorization: abc" -F "panCardNumber=ABCDE1234F" -F "panName=Asha" """, """-H "Authorization: ********" -F "panCardNumber=********" -F "panName=Asha" """)]
    [InlineData("""{"otp":4821} Account Number: 0012 3456""", """{"otp":"********"} Account Number: ********""")]
    [InlineData("<color=red>at /?key=a-known-secret</color>", "at /?key=********")]
    public void Secrets_are_masked_wherever_they_stand(string message, string written)
    {
        List<string> log = [];
        // Both sides are trimmed because a raw literal that ends in a quote needs a space before
        // its closing quotes.
        void Record(LogEntry entry) => log.Add(entry.PlainMessage.Trim());
        Secrets.Add("a-known-secret");
        Log.Written += Record;
        Log.Info(message);
        // Log.Written is static, so a handler left on it would go on recording the messages of
        // later cases.
        Log.Written -= Record;
        Assert.Equal([written.Trim()], log);
    }

    [Fact]
    public void Rich_text_nests_its_tags_and_shows_escaped_and_unknown_ones_as_they_stand()
    {
        Toolkit.Start();
        // The second closing b has no open tag left and vanishes without a trace, while the bare
        // angle bracket, the unknown x tag and the escaped b stay as text.
        var text = new RichText { Markup = $"<size=80><b>A</b><color=#FF0000>B</color></size></b>1 < 2 <x>{RichText.Escape("<b>")}" };
        var runs = text.Inlines!.Cast<Run>().ToList();

        Assert.Equal(["A", "B", "1 < 2 <x><b>"], runs.Select(run => run.Text));
        Assert.Equal((80, FontWeight.Bold), (runs[0].FontSize, runs[0].FontWeight));
        Assert.Equal((80, Colors.Red), (runs[1].FontSize, ((ISolidColorBrush)runs[1].Foreground!).Color));
        Assert.Equal((text.FontSize, text.FontWeight), (runs[2].FontSize, runs[2].FontWeight));
    }

    /// <summary>
    /// Tag names match in either case and a sprite tag disappears whole, but names that merely
    /// begin like a tag, such as bold, br and sizes, are kept.
    /// </summary>
    [Theory]
    [InlineData("<color><b>OnJoin</b></color><color=red> || On request : </color> {}", "OnJoin || On request :  {}")]
    [InlineData("<Color=red>Ping server call missing:: </Color>3", "Ping server call missing:: 3")]
    [InlineData("<size=48><i>a</i><u>b</u></size><sprite=2><color=#FFCB8D>c</color>", "abc")]
    [InlineData("""{"answer":"a < b, <html lang=\"en\"> <bold> <br> <sizes> x<y"}""", """{"answer":"a < b, <html lang=\"en\"> <bold> <br> <sizes> x<y"}""")]
    public void The_plain_log_drops_the_styling_tags_and_keeps_every_other_angle_bracket(string message, string plain) =>
        Assert.Equal(plain, new LogEntry(LogType.Log, message).PlainMessage);
}
