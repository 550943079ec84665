using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;

namespace Zuv.Sandbox.Players;

/// <summary>A signed-in player's own profile, push token and logout.</summary>
internal sealed class PlayerCalls(Profiles profiles, Sessions sessions) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("rodEdu/users/getOwnProfile", Access.Player, call => Envelope.Success("Profile found.", profiles.Describe(call.Player)));
        routes.Add(HttpMethods.Patch, "rodEdu/users/updatefcm", Access.Player, AcceptPushToken);
        routes.Post("auth/logoutApp", Access.Player, LogOut);
    }

    // The sandbox sends no push messages, so it has no reason to keep the token.
    private static IResult AcceptPushToken(Call call) => call["notificationToken"] == ""
        ? throw new Refusal("The notification token is missing.")
        : Envelope.Success("Notification token accepted.");

    private IResult LogOut(Call call)
    {
        sessions.Close(Call.TokenOf(call.Http.Request));
        return Envelope.Success("Logged out successfully.");
    }
}
