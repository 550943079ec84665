/*
 * Sends requests from a started app to one path of the sandbox and checks what reaches the
 * callbacks, the backend and the log. Send runs a request in the app's scope and waits briefly, so
 * the assertions after it see the finished call. Both callbacks add to the same list, which shows
 * how many calls were made and in what order.
 */
using Zuv.Core.Backend;
using Zuv.Core.Session;
using Zuv.Platform;
using Zuv.Testing;

namespace Zuv.Core.Tests.Backend;

public sealed class RestLayerTests : IDisposable
{
    private readonly TestApp app = new TestApp().Start();
    private readonly List<string> calls = [];

    private string Url => app.Sandbox.Address + "call";

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_request_is_traced_without_its_secrets_and_an_error_status_is_an_answer_like_any_other()
    {
        // A token that an earlier installation left among the plain preferences.
        Device.Current.Preferences.SetString(UserSession.AuthtokenPlayerPref, "old-token");
        app.Backend.Answer("call", "refused", 500);
        // With no body given "{}" is sent, and the method is turned to upper case. The old token
        // goes out as authorization and its plain preference is removed. The token header passed
        // in here must be masked in the trace too.
        Send(() => APIClient.SendRequest(Url, "post", null, calls.Add, calls.Add, new Dictionary<string, string> { ["token"] = "old-token" }));

        Assert.Equal(["refused"], calls);
        // Status 500 still delivers its body, and the single entry in the list shows that only one
        // callback ran.
        Assert.Equal(("POST", "{}", "old-token"), (app.Backend.Last("call").Method, app.Backend.Last("call").Body, app.Backend.Last("call").Headers["authorization"]));
        Assert.False(Device.Current.Preferences.HasKey(UserSession.AuthtokenPlayerPref));
        Assert.Equal(
            $"📌 CURL (JSON):\ncurl -X POST \"{Url}\" -H \"Content-Type: application/json\" -H \"Accept: application/json\" -H \"x-zuvapp-key: ********\""
            + " -H \"x-zuvapp-data: ********\" -H \"authorization: ********\" -H \"token: ********\" -d '{}'",
            LastTrace());
    }

    [Fact]
    public void A_failed_form_reaches_both_callbacks_and_its_trace_names_the_picture_only()
    {
        app.Backend.Fail("call");
        Send(() => APIClient.SendFormRequest(Url, [FormSection.Text("name", "Asha"), FormSection.Jpeg("card", [1], "card.jpg")], calls.Add, calls.Add));

        // Unlike an error status, a failed connection calls back twice, first with an empty text
        // and then with the reason.
        Assert.Equal(["", "Connection refused"], calls);
        Assert.False(app.Backend.Last("call").Headers.ContainsKey("authorization"));
        Assert.EndsWith("-F \"name=Asha\" -F \"card=@card.jpg\"", LastTrace());
        Assert.False(app.IsBusy);
    }

    [Fact]
    public void An_answer_is_logged_only_by_a_call_that_names_it_and_then_once()
    {
        app.Backend.Answer("call", """{"statusCode":200,"data":{"fullName":"Asha Rao"}}""");
        Send(() => new ApiCall(Url).SendForText());
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains("Asha Rao"));

        Send(() => new ApiCall(Url) { LogLabel = "Answer: " }.SendForText());
        Assert.Single(app.Log, entry => entry.Message.Contains("Asha Rao"));
    }

    /// <summary>
    /// The log also holds other entries, so the newest one that contains the trace marker is taken.
    /// </summary>
    private string LastTrace() => app.Log.Last(entry => entry.Message.Contains("CURL")).PlainMessage;

    private void Send(Func<Task> request)
    {
        app.Stage.AppScope.Run(request);
        app.Wait(0.1);
    }
}
