/*
 * Turns one parsed server message into one handler call. ReceiveData reads the event name from
 * "en", lets HandlerOf pick the handler and invokes it directly with the "Data" node wrapped in a
 * MessageBody. A message without a name, or one that fails with a JsonException or
 * BadMessageException, ends in the log; other exceptions go on to the caller.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Protocol;

/// <summary>Hands each server message to its handler, as it arrives. The handlers stand in the other parts of this class.</summary>
public sealed partial class SNL_9QUIL_ZUV_SocketEventReceiver(SNL_9QUIL_ZUV_GameManager table)
{
    private readonly char[] trimCharArray = ['"'];

    private SNL_9QUIL_ZUV_ToastMessageManager Toasts => table.toastMessageManager;

    public void ReceiveData(JsonNode? message)
    {
        if (message is not JsonObject envelope || envelope["en"] is not JsonValue en)
        {
            Log.Error("Dropped a message without a name.");
            return;
        }

        // Quotes are trimmed from both ends, so a name that arrives with quotes inside its string,
        // such as "MOVE" in quotes, still matches the plain MOVE below.
        var name = en.ToString().Trim(trimCharArray);
        if (table.isGameLogsEnable && name != "HEART_BEAT")
            Log.Info($"<color=green>{name} >> Event Emit From Server End Response >>> {Json.Lenient.Write(message)} </color>");

        try
        {
            // An unknown name yields null, so the message is passed over without an error entry,
            // and its MessageBody is not even built.
            HandlerOf(name)?.Invoke(new MessageBody(envelope["Data"]));
        }
        catch (JsonException failure)
        {
            Log.Error($"Dropped {name}: {failure.Message}");
        }
        catch (BadMessageException failure)
        {
            // What the handler did up to here stands.
            Log.Error($"Stopped {name}: {failure.Message}");
        }
    }

    private Action<MessageBody>? HandlerOf(string name) => name switch
    {
        "SIGNUP" => HandleSignUp,
        "CREATE_TABLE" => HandleCreateTable,
        "JOIN_TABLE" => HandleJoinTable,
        "NEW_USER" => HandleNewUser,
        "TABLE_LOCK" => _ => HandleTableLock(),
        "GAME_START" => HandleGameStart,
        "REJOIN_TABLE" => HandleRejoinTable,
        "TURN_INFO" => HandleTurnInfo,
        "EXTRA_TIME" => HandleExtraTimer,
        "DICE_ANIMATION_STARTED" => HandleDiceRolling,
        "MOVE" => HandleMoveToken,
        "TURN_MISSED" => HandleTurnMissed,
        "TURN_PASS" => HandleTurnPass,
        "WINNER_DECLARE" => HandleWinnerDeclare,
        "LEAVE_TABLE" => HandleLeaveTable,
        "ALERT" => HandleAlert,
        "SHOW_POPUP" => ShowServerPopup,
        "HEART_BEAT" => _ => table.heartBeatManager.OnReceiveHB(),
        _ => null,
    };
}
