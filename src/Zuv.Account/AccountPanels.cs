using Zuv.Core.Panels;

namespace Zuv.Account;

/// <summary>The account panels of one lobby. Each is made when it is first needed, so that the lobby opens quickly.</summary>
public sealed class AccountPanels(ILobby lobby)
{
    public ILobby Lobby => lobby;
}
