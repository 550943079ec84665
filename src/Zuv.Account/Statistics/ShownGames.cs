using Zuv.Core.Panels;

namespace Zuv.Account.Statistics;

/// <summary>Narrows the backend's games to those that the lobby shows.</summary>
internal static class ShownGames
{
    /// <summary>The lobby's kinds that are among these names. Unlike the lobby itself, it takes only the exact spelling.</summary>
    public static List<string?> Among(ILobby lobby, IEnumerable<string?> names) =>
        [.. lobby.supportedGamesToShow.Select(kind => kind.ToString()).Intersect(names)];
}
