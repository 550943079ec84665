using System.Text;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Core.Backend;

/// <summary>
/// The REST layer: sends a request with the credentials behind the busy overlay and hands back the answer's text,
/// whatever its status. Await it in a routine; if that routine ends meanwhile, the answer is dropped.
/// </summary>
public static class APIClient
{
    /// <param name="onError">Never called: the envelope, or an empty text, tells the caller of a failure.</param>
    public static async Task SendRequest(
        string url, string method, object? body, Action<string>? onSuccess, Action<string>? onError = null,
        IEnumerable<KeyValuePair<string, string>>? customHeaders = null)
    {
        if (!CheckInternetController.instance.RequireNetwork())
            return;

        var json = Json.Lenient.Write(body ?? new object());
        Log.Info(url);
        Log.Info($"<color=yellow>json Body :: {json}</color>");

        var call = new WebCall(method.ToUpperInvariant(), url) { Json = json, Headers = { ["Content-Type"] = "application/json" } };
        var answer = await Send(call, customHeaders);
        onSuccess?.Invoke(answer.Text);
    }

    public static async Task SendFormRequest(
        string url, IReadOnlyList<FormSection> formData, Action<string>? onSuccess, Action<string>? onError = null,
        IEnumerable<KeyValuePair<string, string>>? customHeaders = null)
    {
        if (!CheckInternetController.instance.RequireNetwork())
            return;

        var answer = await Send(new WebCall("POST", url) { Form = formData }, customHeaders);
        onSuccess?.Invoke(answer.Text);
        if (answer.Error is { } error)
        {
            Log.Info(answer.Text);
            onError?.Invoke(error);
        }
    }

    public static void AddCredentials(WebCall call)
    {
        call.Headers["x-zuvapp-key"] = URLConfig.Instance.RodEduKey;
        call.Headers["x-zuvapp-data"] = URLConfig.Instance.Zuv_app_data;
    }

    private static Task<WebAnswer> Send(WebCall call, IEnumerable<KeyValuePair<string, string>>? customHeaders)
    {
        call.Headers["Accept"] = "application/json";
        AddCredentials(call);
        if (UserSession.Instance.GetAuthToken() is { Length: > 0 } token)
            call.Headers["authorization"] = token;
        else
            Log.Warning("⚠️ Auth token is empty.");
        foreach (var (name, value) in customHeaders ?? [])
            call.Headers[name] = value;

        Log.Info(Trace(call));
        return LoaderUtility.Instance.During(Device.Current.Http.Send(call));
    }

    private static string Trace(WebCall call)
    {
        var trace = new StringBuilder($"<color=cyan>📌 CURL ({(call.Form is null ? "JSON" : "Multipart")}):\ncurl -X {call.Method} \"{call.Url}\"");
        foreach (var (name, value) in call.Headers)
            trace.Append($" -H \"{name}: {value}\"");
        if (call.Json is not null)
            trace.Append($" -d '{call.Json}'");
        // Pictures are identity cards and payment proofs, so only their names are traced.
        foreach (var section in call.Form ?? [])
            trace.Append($" -F \"{section.Name}={(section.FileName is { } file ? "@" + file : Encoding.UTF8.GetString(section.Bytes))}\"");
        return trace.Append("</color>").ToString();
    }
}
