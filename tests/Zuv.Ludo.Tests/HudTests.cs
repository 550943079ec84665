/*
 * Checks the controls around a running Ludo match: the settings and their switches, leaving, the
 * emoji and seat panels, and the Escape key. Each test taps or presses keys in the app and then
 * reads the screen, the sounds played, the messages sent or the log file. The test runner makes a
 * new instance for each test, so every one starts with its own table in play, and Dispose ends it.
 */
using Avalonia.Controls;
using Avalonia.Input;
using Zuv.Core;
using Zuv.Testing;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

public sealed class HudTests : IDisposable
{
    private readonly LudoTable table = LudoTable.InPlay(new LudoSetup());

    private TestApp App => table.App;

    public void Dispose() => table.Dispose();

    [Fact]
    public void The_switches_silence_the_table_and_are_stored()
    {
        App.Press(PhysicalKey.Escape);
        App.Screenshot("ludo/settings");
        foreach (var name in new[] { "Sound", "Music", "Vibration" })
            App.Tap(App.Find<CheckBox>(name));
        App.Tap("How to play");
        App.Screenshot("ludo/help");

        // Help and the way out open over the settings, which stay open beneath.
        Assert.True(App.Sees("Export log"));
        App.Press(PhysicalKey.Escape);
        Assert.Empty(App.Sound.Audible);
        // The counts are taken after the switches are off; they must not have grown after three
        // moves.
        var (played, vibrations) = (App.Sound.Played.Count, App.System.Vibrations);

        // Launching again shows that the switches were stored and not just held by the first
        // table.
        table.Launch();
        new LudoMatch(table).PlayUntil(() => table.Sent("MOVE_TOKEN") == 3);

        Assert.Equal((played, vibrations), (App.Sound.Played.Count, App.System.Vibrations));
    }

    [Fact]
    public void Leaving_asks_first_and_ends_the_connection_and_the_log_file()
    {
        // The path is kept now because the file is read after the table is gone.
        var file = table.Game.LogSaver.FilePath;
        App.Tap("Settings");
        App.Tap("Export log");
        App.Tap("Leave table");
        App.Screenshot("ludo/leave");
        Assert.True(App.Sees("Export log"));
        App.Tap("Stay");
        Assert.Equal(0, table.Sent("LEAVE_TABLE"));

        App.Tap("Leave table");
        App.Tap("Leave", thenWait: 0.05);
        // Written after leaving, to show that the table's log file no longer takes records.
        Engine.Log.Info("After the table");

        Assert.NotEqual(SceneNames.Ludo, App.Stage.SceneName);
        Assert.Equal((0, true), (App.Wire.OpenLinks, table.Truth!.Seats.Single(seat => !seat.IsBot).IsOut));
        // The (?s) lets the dot match line breaks, so the three records must appear in this order
        // anywhere in the file.
        Assert.Matches("(?s)JOIN_TABLE.*Exporting Log File to.*LEAVE_TABLE", File.ReadAllText(file));
        Assert.DoesNotContain("After the table", File.ReadAllText(file));
    }

    [Fact]
    public void While_the_game_server_cannot_be_reached_leaving_goes_back_to_the_lobby_at_once()
    {
        App.Wire.Refuses = true;
        App.Wire.Drop();
        table.Until(() => table.Game.socketConnection.IsDown, 2);
        table.Wait(5);
        App.Tap("Settings");
        App.Tap("Leave table");
        App.Tap("Leave", thenWait: 0.05);

        // The player gets to the lobby without the server having received a LEAVE_TABLE.
        Assert.Equal((SceneNames.Lobby, 0), (App.Stage.SceneName, table.Sent("LEAVE_TABLE")));
    }

    [Fact]
    public void Escape_closes_the_emoji_and_seat_panels_as_their_close_buttons_do_and_only_then_opens_the_settings()
    {
        App.Tap("Emoji");
        App.Press(PhysicalKey.Escape);
        Assert.DoesNotContain(App.Visible<Control>(), control => control.Name == "emojiPanel");
        App.Tap(App.Find<Button>("infoBtn", table.Own));
        Assert.True(App.Sees("Missed: 0 of 3"));
        App.Press(PhysicalKey.Escape);
        // The first Escape closes the seat card and goes no further; the settings need another
        // press.
        Assert.Equal((false, false), (App.Sees("Missed: 0 of 3"), App.Sees("How to play")));

        App.Press(PhysicalKey.Escape);
        Assert.True(App.Sees("How to play"));
    }

    [Fact]
    public void An_emoji_plays_over_its_sender_when_the_server_returns_it()
    {
        App.Tap("Emoji");
        App.Screenshot("ludo/emojis");
        App.Tap("cool");

        App.Screenshot("ludo/emoji");
        App.Find<Image>("playingEmoji", table.Own);
        Assert.Contains("Emoji6", App.Sound.Played);
        // The emoji must go out once, under the player's own id.
        Assert.Equal(table.PlayerId, (string?)Assert.Single(App.Wire.Received("EMOJI")).Json["data"]!["userId"]);
        table.Wait(2);
        Assert.DoesNotContain(App.Visible<Control>(), control => control.Name is "playingEmoji" or "emojiPanel");
    }
}
