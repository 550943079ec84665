using Zuv.Core.Backend;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Profile;

/// <summary>The request for the player's wins and losses, which the settings and the statistics both make.</summary>
internal static class WinRatio
{
    public static Task<PlayedGamesResponse?> Fetch(string parseErrorLabel)
    {
        var urls = URLConfig.Instance;
        Log.Info("Res_Check : Fetching Played Games & Win Ratio: " + urls.BaseURL + urls.GetUserWinRatioData);
        var call = new ApiCall(urls.GetUserWinRatioData)
        {
            Reader = Json.FieldMapped,
            LogLabel = "Res_Value : GetPlayedGamesWithWinRatio Response: ",
            ParseErrorLabel = parseErrorLabel,
        };
        return call.Send<PlayedGamesResponse>();
    }
}
