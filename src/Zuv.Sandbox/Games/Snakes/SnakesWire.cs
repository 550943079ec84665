using System.Text.Json;

namespace Zuv.Sandbox.Games.Snakes;

/// <summary>The Snakes and Ladders server's framing: every message is a "res" event whose argument is a text that holds JSON.</summary>
internal static class SnakesWire
{
    public static void Send(GameConnection connection, string name, object data) =>
        connection.Emit("res", JsonSerializer.Serialize(new { en = name, Data = data }));

    /// <summary>The client answers this with WIN_CONFIRMATION.</summary>
    public static void Alert(GameConnection connection, string message, int seatIndex = 0) =>
        Send(connection, "ALERT", new { seatIndex, Message = message });
}
