using Zuv.Sandbox.Money;

namespace Zuv.Sandbox.Catalogue;

/// <summary>The games on offer, and a table for each of their modes, sizes and fees.</summary>
public static class GameCatalogue
{
    public static readonly Game Ludo = new("Ludo", "Ludo", "ludo", ["CLASSIC", "DICE", "NUMBER"]);
    public static readonly Game Snakes = new("SNL", "Snakes & Ladders", "snakes", ["1 NUMBER", "3 NUMBER"]);
    public static readonly IReadOnlyList<Game> Games = [Ludo, Snakes];
    public static readonly IReadOnlyList<int> TableSizes = [2, 4];

    // From a free table to one that is beyond a new player's means.
    private static readonly int[] FeesInRupees = [0, 10, 25, 50, 100, 1000];

    public static readonly IReadOnlyList<TableOffer> Tables =
    [
        .. from game in Games
           from mode in game.Modes
           from seats in TableSizes
           from fee in FeesInRupees
           select new TableOffer(game, mode, seats, fee * Paise.PerRupee),
    ];

    public static Game? GameById(string? id) => Games.FirstOrDefault(game => game.Id == id);

    public static TableOffer? TableById(string? id) => Tables.FirstOrDefault(table => table.Id == id);
}
