using Avalonia.Controls;
using Zuv.Core.Audio;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData("DICE", true, "Next Die Next token Next Die Next token Die token Next")]
    [InlineData("NUMBER", false, "Next Next token Next Next token token Next")]
    public void The_tutorial_runs_offline_and_then_the_match_begins(string mode, bool music, string taps)
    {
        using var table = new LudoTable(new LudoSetup(mode) { WithTutorial = true });
        var app = table.App;
        PreferenceSwitch.Music.IsOn = music;
        table.Launch();
        table.Wait(70);

        foreach (var (step, tap) in taps.Split(' ').Index())
        {
            app.Screenshot($"ludo/tutorial-{mode.ToLowerInvariant()}-{step:00}");
            Assert.Equal(tap == "Next", app.Find<Button>("NextButton").IsEnabled);
            app.Tap(tap == "token" ? "tutorialToken" : tap, thenWait: 0);
            table.Wait(3);
        }

        app.Screenshot($"ludo/tutorial-{mode.ToLowerInvariant()}-end");
        Assert.Empty(app.Wire.Attempts);
        app.Tap("Let's play", thenWait: 3);

        Assert.False((bool)Assert.Single(app.Wire.Received("SIGNUP")).Json["data"]!["isFTUE"]!);
        Assert.Equal(("00:57", music), (app.Text("timerText"), app.Sound.Audible.Contains("Music")));
    }
}
