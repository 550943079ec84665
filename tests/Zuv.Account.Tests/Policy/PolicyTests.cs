/*
 * Drives the policy texts through the whole app: a test sets or keeps the backend's answer, taps
 * an entry and reads what the visible PolicyText shows. The same panel is reached from the links
 * before signing in, from a game and from the menu, so the tests look for text left over from an
 * earlier entry. The last two tests feed their own description through OpenTerms to check bold
 * runs and the cost of layout.
 */
using System.Diagnostics;
using System.Text.Json;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Input;
using Avalonia.Media;
using Zuv.Account.Policy;
using Zuv.Engine;
using Zuv.Sandbox.Catalogue;
using Zuv.Testing;

namespace Zuv.Account.Tests.Policy;

public sealed class PolicyTests : IDisposable
{
    private const string Terms = "rodEdu/termsAndCondition/getTermsAndCondition";

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Single throws unless exactly one PolicyText is visible, so reading this also asserts that
    /// the panel is open.
    /// </summary>
    private IReadOnlyList<string> Lines => app.Texts(app.Visible<PolicyText>().Single());

    [Fact]
    public void The_terms_and_the_privacy_policy_open_at_their_top_before_signing_in()
    {
        app.Start().Wait(1.6);
        app.Tap("termsLink");
        Assert.True(app.Sees("Terms And Conditon") && app.Sees("WHO MAY PLAY"));
        Assert.Equal("{}", app.Backend.Last(Terms).Body);
        var scroller = app.Visible<ScrollViewer>(app.Visible<PolicyText>().Single()).Single();
        scroller.ScrollToEnd();
        app.Wait(0.1);
        Assert.True(scroller.Offset.Y > 0);

        app.Press(PhysicalKey.Escape);
        app.Tap("termsLink");
        Assert.Equal(0, scroller.Offset.Y);
        app.Tap("Close");
        app.Tap("privacyLink");
        Assert.True(app.Sees("WHAT IS KEPT") && !app.Sees("WHO MAY PLAY"));

        app.Tap("Close");
        // The refusal carries a description too, which must not be shown: the success flag
        // decides, not the presence of text.
        app.Backend.Answer(Terms, """{"success":false,"data":{"description":"Refused"}}""");
        app.Tap("termsLink");
        Assert.Empty(app.Visible<PolicyText>());
    }

    [Fact]
    public void Each_entry_shows_its_own_text_and_a_refusal_leaves_none_of_the_last()
    {
        app.SignIn().Tap("Snakes & Ladders");
        app.Tap("How To Play");
        Assert.Equal(GameCatalogue.Snakes.Id, (string?)app.Backend.Last("rodEdu/howToPlay/getHowToPlay").Json["gameId"]);
        Assert.Contains("3 NUMBER", Lines);
        Assert.Contains(Lines, line => line.StartsWith("A turn lasts 15 seconds.", StringComparison.Ordinal));
        Assert.DoesNotContain(Lines, line => line.Contains('{', StringComparison.Ordinal));

        app.Tap("Home");
        app.Tap("MenuButton");
        app.Tap("Fair Play Policy");
        Assert.Contains("The server checks every move.", Lines);

        app.Tap("Close");
        // Here the panel does open, but without lines; the Fair Play text read just before must be
        // gone.
        app.Backend.Answer(Terms, """{"success":false}""");
        app.Tap("Terms And Condition");
        Assert.Empty(Lines);
    }

    [Fact]
    public void Bold_text_stays_bold_across_paragraphs()
    {
        // The bold tag opens before one paragraph and closes inside the next, so both "one" and
        // "two" are bold and "three" is not.
        OpenTerms("<b>one<p>two</b><p>three");
        var runs = app.Visible<RichText>().SelectMany(line => line.Inlines!.OfType<Run>());
        Assert.Equal(["one", "two"], runs.Where(run => run.FontWeight == FontWeight.Bold).Select(run => run.Text));
    }

    [Theory]
    [InlineData("<p>A paragraph</p>")]
    [InlineData("unbroken")]
    [InlineData("<h2>")]
    [InlineData("<p <")]
    [InlineData("<b>x</b>")]
    public void A_huge_or_malformed_text_is_laid_out_only_as_far_as_it_is_in_view(string repeated)
    {
        var watch = Stopwatch.StartNew();
        // About a million characters follow "Start": the 18 characters of the first case are
        // repeated 55,555 times. Laying out all of them would far exceed the 10,000 characters
        // allowed below.
        OpenTerms("Start<p>" + string.Concat(Enumerable.Repeat(repeated, 1_000_000 / repeated.Length)));
        Assert.Equal("Start", Lines[0]);
        Assert.InRange(Lines.Sum(line => line.Length), 0, 10_000);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 30);
    }

    private void OpenTerms(string description)
    {
        app.Backend.Answer(Terms, JsonSerializer.Serialize(new { success = true, data = new { description } }));
        app.Start().Wait(1.6);
        app.Tap("termsLink");
    }
}
