using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.SignIn;

/// <summary>A request of the sign-in screens: it carries the two credentials, but no session token, and leaves no trace of its body.</summary>
internal sealed record SignInCall(string Path, object Body)
{
    /// <summary>Logged before the answer's text; without one the text is not logged.</summary>
    public string? LogLabel { get; init; }

    public string RefusedLabel { get; init; } = "";

    public string ParseErrorLabel { get; init; } = "";

    public string Url => URLConfig.Instance.BaseURL + Path;

    /// <summary>The form that sends this call has shown the busy overlay already.</summary>
    public bool OverlayShown { get; init; }

    /// <summary>Null when there is no network.</summary>
    /// <param name="sending">Logged once the network is known to be there.</param>
    public async Task<WebAnswer?> Post(string? sending = null)
    {
        if (!CheckInternetController.instance.RequireNetwork())
            return null;
        if (sending is not null)
            Log.Info(sending);
        var call = new WebCall("POST", Url) { Json = Json.Lenient.Write(Body), Headers = { ["Content-Type"] = "application/json" } };
        APIClient.AddCredentials(call);
        return await LoaderUtility.Instance.During(Device.Current.Http.Send(call), shownAlready: OverlayShown);
    }

    /// <summary>Signs in with the login record that the call gives. An accepted answer without a token signs nobody in.</summary>
    public async Task SignIn()
    {
        if (await Send<LoginResponse, LoginData>(needsData: false) is not { } answer)
            return;
        if (answer.data is { } login && TokenData.IsUsable(login.tokenData?.token))
        {
            AuthManager.EnterLobby(login);
            return;
        }

        // Its message is the one of a success, which nobody has had.
        ToastManager.Instance.ShowToast("Something went wrong.");
        Log.Warning($"Res_Check + {RefusedLabel} Verification Failed: the answer holds no session token.");
    }

    /// <summary>The answer if the backend accepted the call. A refusal is toasted; anything unreadable is only logged.</summary>
    public async Task<TAnswer?> Send<TAnswer, TData>(bool needsData = true) where TAnswer : Envelope<TData>
    {
        if (await Post() is not { Text: var text })
            return null;
        if (LogLabel is not null)
            Log.Info(LogLabel + text);

        var answer = Json.Lenient.TryRead<TAnswer>(text, out var failure);
        if (answer is { status: "success", statusCode: 200 } && (answer.data is not null || !needsData))
            return answer;

        if (answer is null or { status: "success", statusCode: 200 })
        {
            Log.Info($"Res_Check + {ParseErrorLabel} JSON Parse Error: {failure ?? "The answer holds no data."}");
            return null;
        }

        ToastManager.Instance.ShowToast(answer.message);
        if (answer.status != "success")
            Log.Info($"Res_Check + {RefusedLabel} Verification Failed: {answer.message}");
        return null;
    }
}
