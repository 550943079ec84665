/*
 * Checks what the host demands of a request whatever its endpoint, and what outlives a restart.
 * The header tests damage one thing at a time, an app credential, the session token or its
 * repeated copy, and expect 401 for the first and 403 for the other two. The last test runs two
 * backends one after the other on the same data folder.
 */
using System.Net.Http.Headers;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Hosting;

public class HostTests
{
    [Theory]
    [InlineData("x-zuvapp-key")]
    [InlineData("x-zuvapp-data")]
    public async Task Both_credentials_are_checked_with_or_without_a_session(string header)
    {
        await using var backend = await Backend.Start();
        // The session is opened while the headers are still right, so the later refusal of the
        // profile can only come from the credential.
        var token = (await backend.SignIn()).Token;
        // Add would append to the values already there, so the good one is removed first.
        backend.Http.DefaultRequestHeaders.Remove(header);
        backend.Http.DefaultRequestHeaders.Add(header, "wrong");

        (await backend.SignIn()).AssertRefused(401);
        (await backend.Profile(token)).AssertRefused(401);
    }

    [Fact]
    public async Task A_missing_unknown_or_logged_out_token_is_refused_with_403()
    {
        await using var backend = await Backend.Start();
        var (loggedOut, other) = ((await backend.SignIn()).Token, await backend.SignIn());
        await backend.Post("auth/logoutApp", token: loggedOut);

        foreach (var token in new[] { null, "unknown", loggedOut })
        {
            (await backend.Post("rodEdu/users/getOwnProfile", token: token)).AssertRefused(403);
            (await backend.Post("rodEdu/headToHead/getTournaments", token: token)).AssertRefused(403);
        }

        // Logging out ends that one session only; the other still works.
        Assert.Equal(other.PlayerId, (await backend.Profile(other.Token)).Data.Text("_id"));
    }

    [Fact]
    public async Task The_copy_of_the_token_under_token_must_be_the_same_live_token()
    {
        await using var backend = await Backend.Start();
        var (player, other) = ((await backend.SignIn()).Token, (await backend.SignIn("9876500000")).Token);
        const string Popular = "rodEdu/zuvPopularGame/zuvGetPopularGames";

        // The session token is valid each time, so the refusal is for the copy alone, even when
        // that is empty or another player's live token.
        foreach (var repeated in new[] { "", "unknown", other })
            (await backend.Post(Popular, token: player, repeated: repeated)).AssertRefused(403);
        Assert.NotNull((await backend.Post(Popular, token: player, repeated: player)).Data);

        // Also where the session itself is not asked for.
        (await backend.Post("auth/sendOtp", new { phoneNumber = "9876543210" }, repeated: "unknown")).AssertRefused(403);
    }

    /// <summary>
    /// The bodies are a cut-off object, an array in place of an object, and fields that hold an
    /// object and a number in place of text. They are posted as raw content, since serialising an
    /// object could not produce the first.
    /// </summary>
    [Theory]
    [InlineData("""{"email":""")]
    [InlineData("[]")]
    [InlineData("""{"email":{"$ne":null},"password":7}""")]
    public async Task A_malformed_body_is_refused_with_the_envelope(string body)
    {
        await using var backend = await Backend.Start();
        (await backend.Post("auth/signup", new StringContent(body, new MediaTypeHeaderValue("application/json")))).AssertRefused(400);
    }

    [Fact]
    public async Task A_restart_keeps_sessions_refunds_unfinished_matches_and_the_files_hold_no_secret()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            const string password = "a plain secret";
            var options = Backend.Options with { DataDirectory = folder.FullName };
            Answer player;
            // The block's end stops the first backend, which has to happen before its files are
            // read and a second one opens the folder.
            await using (var before = await Backend.Start(options))
            {
                await before.Post("auth/signup", new { fullName = "Asha", email = "a@example.com", password, confirmPassword = password });
                player = await before.Post("auth/loginUser", new { email = "a@example.com", password });
                // Takes a fee of ten rupees for a match that never gets a result, which is what
                // the restart has to refund: 540 before, 550 after.
                before.Service<MatchBook>().TakeFee("match", player.PlayerId, GameCatalogue.Tables.First(table => table.Fee == 10_00));
                // A second backend on a folder in use must fail to start.
                await Assert.ThrowsAsync<IOException>(() => Backend.Start(options));
                Assert.Equal("540", (await before.Profile(player.Token)).Data.Text("totalCash"));
            }

            var stored = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
            // Keeps those of the three texts that occur in the files. Finding the name shows that
            // the search works; the password and the token must be absent.
            Assert.Equal(["Asha"], new[] { "Asha", password, player.Token }.Where(stored.Contains));

            await using var after = await Backend.Start(options);
            Assert.Equal("550", (await after.Profile(player.Token)).Data.Text("totalCash"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
