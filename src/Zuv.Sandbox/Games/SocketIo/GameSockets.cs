/*
 * Opens a Socket.IO route for each game in the catalogue and hands every accepted WebSocket to a
 * SocketIoSession. Serve checks the request, Refuse answers a bad one, and Converse stays with the
 * socket until the session ends.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;

namespace Zuv.Sandbox.Games.SocketIo;

/// <summary>Serves each game at its own path, as a Socket.IO endpoint that takes WebSockets only.</summary>
internal sealed class GameSockets(GameServers games, SandboxOptions options, IHostApplicationLifetime lifetime) : IFeature
{
    public void Map(Routes routes)
    {
        foreach (var game in GameCatalogue.Games)
            routes.App.MapGet($"{game.ServerPath}/socket.io", Serve);
    }

    private static Task Refuse(HttpContext http, int code, string message) => Results.BadRequest(new { code, message }).ExecuteAsync(http);

    private Task Serve(HttpContext http)
    {
        // A missing parameter is refused like a wrong one. Both checks precede the upgrade, since
        // afterwards no ordinary HTTP response could be sent.
        if (http.Request.Query["EIO"] != "4")
            return Refuse(http, 5, "Unsupported protocol version");
        if (http.Request.Query["transport"] != "websocket" || !http.WebSockets.IsWebSocketRequest)
            return Refuse(http, 0, "Transport unknown");
        return Converse(http);
    }

    private async Task Converse(HttpContext http)
    {
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        // The request path is what tells GameServers which game is meant.
        var session = new SocketIoSession(socket, auth => games.Connect(http.Request.Path, auth), options.PingInterval);
        // The request must stay pending, because returning disposes the socket.
        await session.Run(lifetime.ApplicationStopping);
    }
}
