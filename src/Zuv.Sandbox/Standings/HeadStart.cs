using Zuv.Sandbox.Players;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Standings;

/// <summary>What the bots are credited with, so that no leaderboard is empty in a new sandbox or a new month.</summary>
internal static class HeadStart
{
    /// <summary>From 1 to <paramref name="most"/> for a bot, always the same on one board; nothing for a person.</summary>
    public static int Of(Player player, string board, int most) =>
        player.IsBot ? (Convert.ToInt32(Ids.Of($"{board}/{player.Id}")[..6], 16) % most) + 1 : 0;
}
