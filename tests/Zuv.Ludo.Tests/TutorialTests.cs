using Avalonia.Controls;
using LudoClassic;
using Zuv.Core.Audio;
using Zuv.Testing;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

public sealed class TutorialTests
{
    /// <param name="tokensShown">Per step, 1 where the board shows both tokens: none before the first move, while its score is told, and after coming home.</param>
    /// <param name="numbersShown">Per step, 1 where the coming numbers are shown; never where a die is rolled.</param>
    [Theory]
    [InlineData("dice", "DICE", true, "Next Die Next token Next Die Next token Die token Next", "00010111110", "00000000000")]
    [InlineData("dice-unrolled", "DICE", false, "Next Die Next token Next Die Next token token Next", "0001011110", "0000000000")]
    [InlineData("number", "NUMBER", false, "Next Next token Next Next token token Next", "00101110", "01110110")]
    public void The_tutorial_runs_offline_and_then_the_match_begins(
        string name, string mode, bool music, string taps, string tokensShown, string numbersShown)
    {
        using var table = new LudoTable(new LudoSetup(mode) { WithTutorial = true });
        var app = table.App;
        PreferenceSwitch.Music.IsOn = music;
        table.Launch();
        table.Wait(70);

        // The scores of the capture are on the board from the step that offers it; the die of the last move may be left alone.
        var steps = taps.Split(' ');
        var capture = Array.FindIndex(steps, 4, tap => tap == "token");
        foreach (var (step, tap) in steps.Index())
        {
            app.Screenshot($"ludo/tutorial-{name}-{step:00}");
            Assert.Equal(tap == "Next", app.Find<Button>("NextButton").IsEnabled);
            Assert.Equal((step, step >= capture), (step, Scores().EndsWith(" 46", StringComparison.Ordinal)));
            Assert.Equal((step, tokensShown[step] == '1' ? 2 : 0), (step, app.Visible<Pawn>(FTUEManager.Instance).Count()));
            Assert.Equal((step, numbersShown[step] == '1'), (step, app.Visible<NumberStrip>(FTUEManager.Instance).Any()));
            app.Tap(tap == "token" ? "tutorialToken" : tap, thenWait: 0);

            // The capture takes the rival's points for as long as the step lasts; the next begins from the script's own scores.
            table.Wait(1);
            if (step == capture)
                Assert.Equal("49 37", Scores());
            table.Wait(2);
        }

        app.Screenshot($"ludo/tutorial-{name}-end");
        Assert.Equal((true, "100 100"), (app.Sees("On equal scores, a tie-breaker compares the tokens that have come furthest, and its winner gets 5 points."), Scores()));
        Assert.Empty(app.Wire.Attempts);
        app.Tap("Let's play", thenWait: 3);

        // The wait for opponents is counted from the end of the tutorial, not from the start of the scene.
        Assert.False((bool)Assert.Single(app.Wire.Received("SIGNUP")).Json["data"]!["isFTUE"]!);
        Assert.Equal(("00:57", false), (app.Text("timerText"), app.Sees("No opponent")));
        Assert.Equal(music, app.Sound.Audible.Contains("Music"));

        string Scores() => string.Join(' ', app.Visible<TextBlock>().Where(text => text.Name == "scoreText").Select(TestApp.TextOf));
    }

    [Fact]
    public void Without_a_network_the_capture_waits_and_nothing_is_said_until_the_match_connects()
    {
        using var table = new LudoTable(new LudoSetup("NUMBER") { WithTutorial = true });
        var app = table.App;
        foreach (var tap in "Next Next tutorialToken Next Next".Split(' '))
        {
            app.Tap(tap, thenWait: 0);
            table.Wait(3);
        }

        app.System.IsReachable = false;
        table.Wait(2);
        app.Tap("tutorialToken", thenWait: 0);
        table.Wait(3);
        Assert.Equal((false, true), (app.Sees("No Internet"), app.Sees("46")));

        app.System.IsReachable = true;
        app.Tap("tutorialToken", thenWait: 0);
        table.Wait(3);
        Assert.Equal((true, false), (app.Sees("60"), app.Sees("No Internet")));
    }
}
