/*
 * Runs four panels against an unreadable answer and then a refusal with a blank message, expecting
 * either no toast or a full sentence. A null in the data stands for no toast.
 */
using Zuv.Testing;

namespace Zuv.Account.Tests;

/// <summary>A panel that cannot read its answer says nothing; a refusal that it tells the player of is a sentence.</summary>
public sealed class RefusalToastTests : IDisposable
{
    private const string Nameless = """{"success":false,"statusCode":500,"message":" "}""";

    private readonly TestApp app = TestApp.InLobby();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("rodEdu/gstConfigNewHistory/getGSTConfigNewHistoryUserWise", "Something went wrong.", "WalletButton", "GST")]
    [InlineData("rodEdu/tds/getUsersTds", "Something went wrong.", "WalletButton", "Total TDS")]
    [InlineData("rodEdu/leaderboard/getLeaderboard", null, "Ludo Classic", "LeaderBoard")]
    [InlineData("rodEdu/users/updateProfile", null, "bottomProfileButton", "Edit Profile", "Save")]
    public void No_toast_is_ever_empty(string path, string? refusal, params string[] taps)
    {
        // All taps but the last lead to the place where the request starts; the last one is
        // repeated for each answer.
        foreach (var tap in taps[..^1])
            app.Tap(tap);
        foreach (var (answer, toast) in new[] { ("<html>", null), (Nameless, refusal) })
        {
            app.Backend.Answer(path, answer, 500);
            app.Tap(taps[^1]);
            Assert.Equal(toast, app.Toast);
            app.Wait(3);
            // Save leaves its editor open for the next round, whereas the other panels must be
            // closed before their button can be tapped again.
            if (taps[^1] != "Save")
                app.Tap("Close");
        }
    }
}
