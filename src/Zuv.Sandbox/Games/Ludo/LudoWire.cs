/*
 * Wraps payloads in the shapes the Ludo client reads, with Alert going out as an ordinary event
 * through SendEvent.
 */
using System.Text.Json;

namespace Zuv.Sandbox.Games.Ludo;

/// <summary>The Ludo server's framing: events travel as objects, acknowledgements as texts that hold JSON.</summary>
internal static class LudoWire
{
    /// <summary>
    /// EMOJI carries its payload under a capitalised key; the cast gives both anonymous types a
    /// common type.
    /// </summary>
    public static void SendEvent(GameConnection connection, string name, object data) =>
        connection.Emit(name, name == "EMOJI" ? new { data = new { en = name, Data = data } } : (object)new { data = new { en = name, data } });

    public static void Reply(GameConnection connection, long? ackId, object data, string userId = "", string tableId = "")
    {
        // Without an id the client awaits no answer.
        if (ackId is { } id)
            connection.Acknowledge(id, JsonSerializer.Serialize(new { data, userId, tableId }));
    }

    public static void Alert(GameConnection connection, string message) => SendEvent(connection, "ALERT_POPUP", new { message, errorCode = 0 });
}
