/*
 * Puts the picture behind a URL into one avatar, at once when table.profilePics holds it,
 * otherwise after a download. GetDisplayImage notes the URL in wanted and starts GetDpAsyncInGame,
 * which decodes the bytes in the background and adds the picture to the table's cache. The avatar
 * takes it only if wanted still names that URL.
 */
using Zuv.Core.Widgets;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Seats;

/// <summary>Shows a player's picture in an avatar, from the table's cache or the web. Without one the avatar shows its silhouette.</summary>
public sealed class SNL_9QUIL_ZUV_ProfileDownLoader(SNL_9QUIL_ZUV_GameManager table, Avatar myProfileImage)
{
    private string? wanted;

    public void GetDisplayImage(string? dpUrl)
    {
        table.Trace("Fetching User dp at url " + dpUrl);
        wanted = dpUrl;
        // A miss gives null, which also takes the previous player's picture away while the new one
        // loads.
        myProfileImage.Source = table.profilePics.GetValueOrDefault(dpUrl ?? "");
        if (myProfileImage.Source is null)
            table.Scope.Run(() => GetDpAsyncInGame(dpUrl));
    }

    private async Task GetDpAsyncInGame(string? dpUrl)
    {
        if (string.IsNullOrEmpty(dpUrl))
        {
            table.Trace("***!!!***");
            table.Trace("Returning default dp");
            return;
        }

        var call = new WebCall("GET", dpUrl) { Headers = { ["User-Agent"] = "Mozilla/5.0 (Windows NT 10.0; Win64; x64)" } };
        var answer = await Device.Current.Http.Send(call);
        if (answer.Error is null && await Stage.Current.Background.Run(() => Picture.Decode(answer.Bytes)) is { } picture)
        {
            // When two seats fetch the same URL at once, TryAdd keeps the first picture and does
            // not throw on the second.
            table.profilePics.TryAdd(dpUrl, picture);
            table.Trace("Successfully downloaded image: " + dpUrl);
            // The seat may have gone to another player meanwhile.
            if (dpUrl == wanted)
                myProfileImage.Source = picture;
        }
        else if (table.isGameLogsEnable)
        {
            Log.Warning($"Failed to download image: {answer.Error ?? "It is no picture."} URL: {dpUrl}");
            if (answer.StatusCode == 403)
                Log.Warning("Access forbidden (403). Image host may have blocked direct access.");
        }
    }
}
