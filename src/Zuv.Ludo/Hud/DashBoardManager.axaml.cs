/*
 * Shows the mode choice first, then the sign-up popup, and gives way to the waiting screen once
 * the guest signs up. The play button swaps the panels and creates the socket, and the connect
 * button starts the connection that signing up depends on. The choices stay where other code can
 * read them: the mode in the lobby data, the table size in Players.
 */
using System.Globalization;
using Avalonia.Controls;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The way into the standalone test mode: choose a mode and a table size, then sign up as a guest.</summary>
public sealed partial class DashBoardManager : Component
{
    private readonly GameManager game;
    private readonly Button[] modeButtons;

    public DashBoardManager(GameManager game)
    {
        InitializeComponent();
        this.game = game;
        game.Scene.IsInPrelude = true;

        modeButtons = [classicButton, numberButton, diceButton];
        foreach (var button in modeButtons)
            button.OnClick(() => ChooseMode(button));
        ChooseMode(classicButton);

        playButton.OnClick(() =>
        {
            (dashBordPanal.IsVisible, SignUpPopup.IsVisible) = (false, true);
            game.socketConnection.CreateSocket();
        });
        connectButton.OnClick(() =>
        {
            connectButton.IsVisible = false;
            game.socketConnection.OnClickConnect();
        });
        signUpButton.OnClick(SendSignUp);
        signUpButton.Submits(SignUpPopup);
    }

    /// <summary>The table size that was typed; 0 when it is no whole number.</summary>
    public int Players => int.TryParse(lableText.Text, CultureInfo.InvariantCulture, out var players) ? players : 0;

    /// <summary>
    /// The button's caption becomes the mode name, so the captions must match the constants in
    /// GameManager; HelpPage, for one, switches on them.
    /// </summary>
    private void ChooseMode(Button chosen)
    {
        foreach (var button in modeButtons)
            button.Classes.Set("selected", button == chosen);
        game.Lobby.gameModeName = (string?)chosen.Content;
    }

    private void SendSignUp()
    {
        // Until the socket state is Connect a press does nothing, and the popup stays up for
        // another try.
        if (game.socketConnection.socketState != SocketConnection.SocketState.Connect)
            return;

        IsVisible = game.Scene.IsInPrelude = false;
        game.matchMakingManager.RestartCountdown();
        game.Overlay.ReconntionAnimation();
        game.Signup();
    }
}
