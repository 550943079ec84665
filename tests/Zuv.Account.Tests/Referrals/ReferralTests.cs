/*
 * Tests the referral panel, the leaderboard of referrers and the monthly leaderboard of a game.
 * Most tests replace the backend's answer and reopen a panel, because opening is what makes it ask
 * again; the others let the sandbox do the counting, after a friend's sign-up or matches played
 * under a clock moved forward. Rows are compared as the texts of one row joined by bars.
 */
using System.Text.Json;
using Avalonia.Controls;
using Zuv.Account.Referrals;
using Zuv.Core.Session;
using Zuv.Core.Widgets;
using Zuv.Sandbox.Catalogue;
using Zuv.Testing;

namespace Zuv.Account.Tests.Referrals;

public sealed class ReferralTests : IDisposable
{
    private const string ShareConfig = "referAndEarnShareConfig/RodEdugetReferAndEarnShareConfig";
    private const string Referrers = "rodEdu/referAndEarnLeaderboard/list";
    private const string ThisMonth = "rodEdu/leaderboard/getLeaderboard";
    private const string LastMonth = "rodEdu/leaderboard/getOldHistory";
    private const double Day = 24 * 60 * 60;

    private readonly TestApp app = TestApp.InLobby();

    public void Dispose() => app.Dispose();

    private static string Code => UserSession.Instance.loginData!.userData!.referralCode!;

    [Fact]
    public void A_friend_who_signs_up_with_the_copied_code_is_counted_and_ranked()
    {
        app.Tap("Refer");
        app.Tap("Copy", 0.1);
        Assert.Equal((Code, "Code Coppied!!"), (app.System.Clipboard, app.Toast));

        // The friend signs up with what is on the clipboard, not with Code, so that the copied
        // text itself is shown to work.
        app.TokenOf("9000000001", app.System.Clipboard!);
        app.Tap("Referral Leaderboard");
        app.Visible<ScrollViewer>().Single().ScrollToEnd();
        app.Wait(0.2);
        // A row reads rank, bonus, points and name. The rank is left open here, while the bonus of
        // 50 and the one point are fixed.
        Assert.Contains(app.Rows<UserDataPrefab>(), row => row.EndsWith("|50|1|Player3210", StringComparison.Ordinal));
        app.Tap("Close");
        Assert.Equal(["50 Coins", "50 Coins", "1", "50"], new[] { "referUserCoin", "referInviteeCoin", "referTotalInvites", "referTotalPoints" }.Select(app.Text));
    }

    [Fact]
    public void The_invitation_is_the_last_text_and_link_that_arrived_and_the_code()
    {
        // With no configuration received, the invitation is just the query with the code.
        app.Backend.Fail(ShareConfig);
        app.Tap("Refer");
        app.Tap("Share", 0.1);
        Assert.Equal(("?ref=" + Code, "Invitation copied to the clipboard."), (app.System.Clipboard, app.Toast));

        app.Backend.Answer(ShareConfig, """{"success":true,"data":{"description":"Win ₹5 & more ","referLink":"https://zuv.example/"}}""");
        app.Tap("Close");
        app.Tap("Refer");
        // This refusal meets the panel after a new sign-in, and the text and link that arrived
        // earlier must still be used.
        app.Backend.Answer(ShareConfig, """{"success":false}""");
        app.SignIn().Tap("Refer");
        app.Tap("WhatsApp", 0.1);
        // The description's own trailing blank separates it from the link. In the query a blank
        // becomes a plus sign, and the ampersand is escaped so that it does not end the text
        // parameter.
        Assert.Equal(
            "https://api.whatsapp.com/send?text=Win+%E2%82%B95+%26+more+https%3A%2F%2Fzuv.example%2F%3Fref%3D" + Code,
            Assert.Single(app.System.OpenedLinks).AbsoluteUri);
    }

    [Fact]
    public void The_podium_takes_three_and_a_place_that_falls_empty_shows_dashes_under_its_last_picture()
    {
        app.Tap("Refer");
        AnswerReferrers(4);
        app.Tap("Referral Leaderboard");
        // The podium is laid out as second, first, third. The names contain a tag on purpose and
        // must appear as typed, not as bold text.
        Assert.Equal(["<b>2|Bonus : 20|Points : 2|2", "<b>1|Bonus : 10|Points : 1|1", "<b>3|Bonus : 30|Points : 3|3"], app.Rows<PodiumPlace>());
        Assert.Equal(["4|40|4|<b>4"], app.Rows<UserDataPrefab>());

        app.Tap("Close");
        AnswerReferrers(2);
        app.Tap("Referral Leaderboard");
        // With two referrers the third place keeps its number but loses name, bonus and points.
        // Its picture from the previous showing stays.
        Assert.Equal(("--|-|-|3", true), (app.Rows<PodiumPlace>()[2], app.Sees("Nobody else is ranked yet.")));
        Assert.Equal([true, true, true], app.Visible<Avatar>().Select(avatar => avatar.Source is not null));
    }

    [Fact]
    public void A_place_that_arrives_as_null_is_left_out()
    {
        app.Tap("Refer");
        // The null stands at rank 4, the first place below the podium, so the list must start with
        // rank 5.
        var places = Enumerable.Range(1, 5).Select(rank => rank == 4 ? "null" : $$"""{"rank":{{rank}},"nickName":"N{{rank}}","points":{{rank}},"bonusAmount":{{10 * rank}}}""");
        app.Backend.Answer(Referrers, $$"""{"success":true,"data":[{{string.Join(',', places)}}]}""");
        app.Tap("Referral Leaderboard");
        Assert.Equal(["5|50|5|N5"], app.Rows<UserDataPrefab>());
    }

    [Fact]
    public void A_win_in_December_is_on_the_board_of_last_month_in_January()
    {
        // Moves the clock into December, and the 30 days added later move it into January.
        app.Clock.Advance(270 * Day);
        app.Played(GameCatalogue.Ludo, 900);
        app.Played(GameCatalogue.Snakes, 50);
        app.Tap("Ludo Classic");
        app.Tap("LeaderBoard");
        Assert.Equal("1|900|Player3210", app.Rows<UserDataPrefab>()[0]);

        app.Clock.Advance(30 * Day);
        app.Tap("Last month");
        // Seen from January, last month lies in the year before, so the request has to step back
        // in both month and year.
        Assert.Equal($$"""{"gameId":"{{GameCatalogue.Ludo.Id}}","year":2026,"month":12}""", app.Backend.Last(LastMonth).Body);
        Assert.Equal("1|900|Player3210", app.Rows<UserDataPrefab>()[0]);

        app.Tap("Close");
        app.Tap("LeaderBoard");
        // Reopening returns to the current month, which makes the second request for it; the
        // December win is not on that board.
        Assert.Equal((false, 2), (app.Find<CheckBox>("Last month").IsChecked, app.Backend.Received(ThisMonth).Count));
        Assert.False(app.Sees("Player3210"));
    }

    [Fact]
    public void A_refused_leaderboard_keeps_its_rows_and_an_empty_one_says_so()
    {
        app.Tap("Ludo Classic");
        app.Tap("LeaderBoard");
        var rows = app.Rows<UserDataPrefab>();
        Assert.NotEmpty(rows);
        app.Backend.Answer(LastMonth, """{"statusCode":400,"message":"Not closed yet."}""");
        // Each tap flips the switch. It stays on after the refusal, so the next tap asks for the
        // current month and the one after that for last month again.
        app.Tap("Last month");
        Assert.Equal("Not closed yet.", app.Toast);
        Assert.Equal(rows, app.Rows<UserDataPrefab>());

        app.Backend.Answer(ThisMonth, """{"statusCode":200}""");
        app.Tap("Last month");
        Assert.Equal(["Nobody is ranked for this month."], app.Rows<RowList>());
        app.Backend.Answer(LastMonth, """{"statusCode":200}""");
        app.Tap("Last month");
        Assert.Equal(["Nobody was ranked last month."], app.Rows<RowList>());
    }

    /// <summary>
    /// Points equal the rank and the bonus is ten times that, so rank 3 has 3 and 30 and a bonus
    /// shown in the wrong column is noticed.
    /// </summary>
    private void AnswerReferrers(int count) => app.Backend.Answer(Referrers, JsonSerializer.Serialize(new
    {
        success = true,
        data = Enumerable.Range(1, count).Select(rank =>
            new { rank, nickName = $"<b>{rank}", points = rank, bonusAmount = 10 * rank, userProfile = app.Sandbox.Address + "pictures/avatar-1.png" }),
    }));
}
