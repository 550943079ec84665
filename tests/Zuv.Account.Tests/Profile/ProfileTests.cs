/*
 * Covers the profile settings and the profile editor of a signed-in player. The tests arrange the
 * backend's answers, open the panels by tapping and compare the shown texts, the session's user
 * data, the stored preferences or the form that was sent. OpenEditor goes through the settings, so
 * closing the editor leads back to them. SentTexts takes the text fields out of the last update
 * request.
 */
using System.Text.RegularExpressions;
using Avalonia.Controls;
using Zuv.Account.Profile;
using Zuv.Core.Audio;
using Zuv.Core.Session;
using Zuv.Core.Widgets;
using Zuv.Platform;
using Zuv.Sandbox.Catalogue;
using Zuv.Testing;

namespace Zuv.Account.Tests.Profile;

public sealed class ProfileTests : IDisposable
{
    private const string Update = "rodEdu/users/updateProfile";

    private readonly TestApp app = TestApp.InLobby();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Read from the session at each use, so that an assertion after a save sees the new data and
    /// not an object kept from before.
    /// </summary>
    private static UserData User => UserSession.Instance.loginData!.userData!;

    [Fact]
    public void The_settings_show_the_figures_of_the_matches_played_and_keep_them_after_a_refusal()
    {
        // Three matches with one prize give a ratio of 1 / 3 = 33.33 per cent, and the prize
        // raises the wallet from 550.00 to 562.50.
        foreach (var prize in new[] { 12.5m, 0, 0 })
            app.Played(GameCatalogue.Ludo, prize);
        app.SignIn().Tap("bottomProfileButton");
        string[] names = ["TotalGamePlayedText", "TotalGameWinText", "TotalWinningRationText", "TotalWinText", "TotalWalletText"];
        Assert.Equal(["3", "1", "33.33", "12.5", "562.50"], names.Select(app.Text));

        app.Tap("Close");
        app.Backend.Answer("rodEdu/playedGames/getWithWinRatio", """{"success":false,"statusCode":500}""");
        app.Tap("bottomProfileButton");
        Assert.Equal("3", app.Text("TotalGamePlayedText"));

        // The wallet's figure is the one of the moment the settings opened, also when a profile arrives meanwhile.
        app.Backend.Rewrite = (_, text) => text.Replace("\"cash\":", "\"cash\":1000,\"was\":");
        // The rewrite turns "cash":550 into "cash":1000,"was":550, which is still valid JSON.
        // Without the second name the old number would be left dangling.
        app.Visible<Shell.Lobby.HomePageInit>().Single().UpdateProfileData();
        app.Wait(1);
        Assert.Equal("562.50", app.Text("TotalWalletText"));
    }

    /// <summary>
    /// The wallet is the sum of both amounts with two decimals, as in 0.26 + 0.75 = 1.01, while the
    /// winnings drop trailing zeros. 123456.74 has more digits than a float reliably holds, and the
    /// largest cases must come out without an exponent.
    /// </summary>
    [Theory]
    [InlineData(0.26, 0.75, "1.01", "0.26")]
    [InlineData(23456.49, 100000.25, "123456.74", "23456.49")]
    [InlineData(12345678, 0, "12345678.00", "12345678")]
    [InlineData(3.4028234663852886e38, 0, "340282350000000000000000000000000000000.00", "340282350000000000000000000000000000000")]
    [InlineData(0, 3e30, "3000000000000000000000000000000.00", "0")]
    public void The_settings_show_the_winnings_and_the_wallet_as_they_were_sent(double winCash, double cash, string wallet, string winnings)
    {
        app.Backend.Answer("rodEdu/users/getOwnProfile", Platform.Json.Lenient.Write(new { statusCode = 200, data = new { cash, winCash } }));
        app.Tap("Refresh", 1);
        app.Tap("bottomProfileButton");
        Assert.Equal((winnings, wallet), (app.Text("TotalWinText"), app.Text("TotalWalletText")));
    }

    [Fact]
    public void The_switches_start_on_unless_stored_otherwise_and_are_saved_at_once()
    {
        // A stored 2 counts as off, and a key that has no value yet counts as on and reads as 1.
        Device.Current.Preferences.SetInt("MusicNew", 2);
        app.Tap("bottomProfileButton");
        Assert.Equal([true, false, true], app.Visible<CheckBox>().Select(toggle => toggle.IsChecked));
        Assert.Equal([1, 2, 1], new[] { PreferenceSwitch.Sound, PreferenceSwitch.Music, PreferenceSwitch.Haptic }.Select(each => each.Stored));

        // Music was off and becomes 1; vibration was on and becomes 0. The taps wait no time, so
        // the file has to be written in the same step.
        app.Tap("music", 0);
        app.Tap("vibration", 0);
        // A second Preferences reads the file afresh, and the default of -1 would give away a key
        // that was not written.
        var onDisk = new Preferences(Path.Combine(app.DataDirectory, "preferences.json"));
        Assert.Equal([1, 1, 0], new[] { "SoundNew", "MusicNew", "HapticNew" }.Select(key => onDisk.GetInt(key, -1)));
    }

    [Fact]
    public void New_names_are_checked_saved_and_shown_and_the_picture_stays()
    {
        var picture = User.profileImage;
        OpenEditor();
        app.Type("FullNameInput", "");
        app.Type("UserNameInput", "");
        app.Tap("Save", 0.1);
        Assert.Equal("Please Enter Valid FullName.", app.Toast);
        // A single blank gets past the check for an empty full name, so the next toast is about
        // the user name. Once that is filled in, saving brings the toast about the length instead.
        app.Type("FullNameInput", " ");
        app.Tap("Save", 0.1);
        Assert.Equal("Please Enter Valid UserName.", app.Toast);
        app.Type("UserNameInput", "Asha");
        app.Tap("Save");
        Assert.Equal("Please enter a name of up to 60 characters.", app.Toast);

        app.Type("FullNameInput", "आशा Rao");
        app.Tap("Save");
        // With no new picture chosen the form still names an avatar, but it has no photo part, and
        // the picture's address must equal the one read before the editor opened.
        Assert.Equal(
            ["fullName=आशा Rao", "nickName=Asha", "isProfileImageUpdated=true", "isAvatarSelected=false", "avatarId=93af852f13f6281665e32faf"],
            SentTexts());
        Assert.DoesNotContain("profile.jpg", app.Backend.Last(Update).Body);
        Assert.Equal(("Profile updated successfully.", "Asha", picture), (app.Toast, User.nickName, User.profileImage));
        app.Tap("Close");
        Assert.True(app.Sees("आशा Rao"));
    }

    [Fact]
    public void The_photo_or_avatar_chosen_last_becomes_the_picture()
    {
        OpenEditor();
        app.Tap("Choose Photo");
        // No file has been set for the picker yet, which stands for a player who closes it without
        // choosing.
        Assert.Equal("No image selected.", app.Toast);
        app.System.PickedFile = Path.Combine(AppContext.BaseDirectory, "art", "logo.png");
        app.Tap("Choose Photo");
        app.Tap("Save");
        Assert.Contains("/photos/", User.profileImage);
        var lobby = app.Visible<Shell.Lobby.HomePageInit>().Single();
        Assert.Equal(Sprite.Load(app.System.PickedFile).Size, lobby.UserImage!.Size);

        // The avatar is tapped after a photo has been saved, so the later choice has to win over
        // the earlier one.
        app.Tap("Avatar 7");
        Assert.Same(app.Find<Avatar>("ProfilePhotoPreview").Source, lobby.UserImage);
        app.Tap("Save");
        Assert.EndsWith("avatar-7.png", User.profileImage);
    }

    [Fact]
    public void An_avatar_that_arrives_as_null_is_left_out()
    {
        // Puts a null in front of the eight real avatars; it must neither stop the list nor leave
        // an empty tile.
        app.Backend.Rewrite = (request, text) => request.Path == "rodEdu/avatar/getAvatars" ? text.Replace("\"data\":[", "\"data\":[null,") : text;
        OpenEditor();
        app.Wait(1);
        Assert.Equal(8, app.Visible<AvatarTile>().Count());
    }

    [Fact]
    public void Showing_the_editor_again_while_avatars_load_lists_each_once()
    {
        // Holding the third picture stops the grid at three tiles, so the editor is closed and
        // shown again in the middle of loading. If the first run went on after the release,
        // avatars would be listed twice. Avatar 5 keeps its tile although its picture fails.
        app.Backend.Hold("pictures/avatar-3.png");
        app.Backend.Fail("pictures/avatar-5.png");
        OpenEditor();
        Assert.Equal(3, app.Visible<AvatarTile>().Count());
        app.Tap("Close");
        app.Tap("Edit Profile");
        app.Backend.Release();
        app.Wait(1);
        Assert.Equal(Enumerable.Range(1, 8).Select(number => $"Avatar {number}"), app.Visible<AvatarTile>().Select(tile => tile.Entry.avatarName));

        app.Backend.Answer("rodEdu/avatar/getAvatars", """{"statusCode":404,"message":"No avatars."}""");
        app.Tap("Reload avatars");
        Assert.Equal(("No avatars.", 0), (app.Toast, app.Visible<AvatarTile>().Count()));

        // An answer that cannot be read also takes the earlier grid away.
        app.Backend.Restore("rodEdu/avatar/getAvatars");
        app.Tap("Reload avatars", 1);
        Assert.Equal(8, app.Visible<AvatarTile>().Count());
        app.Backend.Answer("rodEdu/avatar/getAvatars", "<html>");
        app.Tap("Reload avatars");
        Assert.Empty(app.Visible<AvatarTile>());
    }

    private void OpenEditor()
    {
        app.Tap("bottomProfileButton");
        app.Tap("Edit Profile");
    }

    /// <summary>
    /// The pattern wants the line to end right after the name, so a part that goes on with a file
    /// name is passed over. It then skips further header lines up to the blank one and takes a
    /// single line as the value.
    /// </summary>
    private IEnumerable<string> SentTexts() =>
        Regex.Matches(app.Backend.Last(Update).Body, "name=\"?(\\w+)\"?\r\n(?:.+\r\n)*?\r\n(.*)\r\n").Select(part => $"{part.Groups[1]}={part.Groups[2]}");
}
