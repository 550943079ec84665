using System.Text.Json;
using Zuv.Sandbox.Catalogue;

namespace Zuv.Testing.Snakes;

/// <summary>What may befall a <see cref="SnakesMatch"/>, at moments that its seed chooses.</summary>
[Flags]
public enum Trouble
{
    None = 0,

    /// <summary>The connection breaks, and both ends notice.</summary>
    Drops = 1,

    /// <summary>The connection dies with nobody told.</summary>
    Silence = 2,

    /// <summary>The server's messages are held back and then arrive in one frame.</summary>
    Bursts = 4,
    Minimising = 8,
    All = Drops | Silence | Bursts | Minimising,
}

/// <summary>One match of Snakes and Ladders. The seed decides the board, the dice, the player's choices and the trouble.</summary>
/// <param name="Fee">In rupees.</param>
public sealed record SnakesPlan(int Seed = 1, string Mode = "1 NUMBER", int Players = 2, Trouble Trouble = Trouble.None, int Fee = 10)
{
    /// <summary>Without the pointer, a button that nothing covers is pressed directly, which spares rendering a frame for each tap.</summary>
    public bool UsesPointer { get; init; } = true;

    /// <summary>The launch record that a host would pass for this table.</summary>
    /// <param name="location">Where the player is, in degrees; none leaves the record without a location.</param>
    public string LaunchRecord(Uri sandbox, string accessToken, bool tutorial = false, double prize = 18, (double Latitude, double Longitude)? location = null) =>
        JsonSerializer.Serialize(new
        {
            data = new
            {
                location = location is { } at ? new { latitude = at.Latitude, longitude = at.Longitude } : null,
                accessToken,
                gameData = new { gameId = GameCatalogue.Snakes.Id },
                lobbyData = new
                {
                    _id = new TableOffer(GameCatalogue.Snakes, GameCatalogue.Snakes.Modes.First(mode => mode.Name == Mode), Players, Fee * 100).Id,
                    gameModeId = "mode",
                    gameModeName = Mode,
                    minPlayer = 2,
                    noOfPlayer = Players,
                    entryFee = Fee,
                    winningAmount = prize,
                    IsFTUE = tutorial,
                },
                playerData = new[] { new { name = "Asha" } },
                selfUserDetails = new { userID = "me", avatar = "" },
                socketDetails = new { hostURL = sandbox + "snakes" },
            },
        });
}
