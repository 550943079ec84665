using Avalonia.Media;
using Zuv.Core.Lobby;
using Zuv.Core.Tournaments;

namespace Zuv.Core.Panels;

/// <summary>What the account panels need of the lobby.</summary>
public interface ILobby
{
    /// <summary>The last readable app configuration, which holds the money limits.</summary>
    CONFIGRoot? cONFIGRoot { get; }

    IReadOnlyList<SupportedGames> supportedGamesToShow { get; }

    /// <summary>The picture that the lobby shows for the player, once it has one.</summary>
    IImage? UserImage { get; }

    /// <summary>Raised when the session has a fresh profile, and when the picture changes.</summary>
    event Action? UserChanged;

    /// <summary>Fetches the profile and the app configuration again.</summary>
    void UpdateProfileData();

    /// <summary>Fetches the profile alone again, for balances that the backend has just changed.</summary>
    void RefreshProfile();

    void SetAllUsermages(IImage sprite);
}
