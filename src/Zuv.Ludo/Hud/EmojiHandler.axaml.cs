/*
 * Switches between the button that opens the picker and a panel of emoji buttons; a tap sends the
 * emoji's number to the server and leaves the panel open. Opening goes through Hud.EmojiOpen,
 * which hides the card of the player's own seat before it sets IsOpen.
 */
using Avalonia.Automation;
using Avalonia.Controls;
using Avalonia.Layout;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The emoji picker. A chosen emoji plays only when the server sends it back.</summary>
public sealed partial class EmojiHandler : Component
{
    private readonly GameManager game;

    public EmojiHandler(GameManager game)
    {
        InitializeComponent();
        this.game = game;
        emojiBtn.OnClick(() => game.Hud.EmojiOpen());
        emojiCloseBtn.OnClick(() => IsOpen = false);
    }

    public string senderId { get; set; } = "";

    public string tabelId { get; set; } = "";

    public bool IsOpen
    {
        set
        {
            // The choices are built on the first opening and kept. Select passes each name's index
            // as the number, the same index that EmojiAnimate.Picture takes.
            if (value && choices.Children.Count == 0)
                choices.Children.AddRange(EmojiAnimate.Names.Select(Choice));
            (emojiPanel.IsVisible, emojiBtn.IsVisible) = (value, !value);
        }
    }

    private void InsidePopUpEmojiClick(int emojiNo) => game.Send("EMOJI", game.ludoNumberEventManager.EmojiSendReq(senderId, emojiNo, tabelId));

    private Button Choice(string name, int number)
    {
        var picture = new Image { Source = EmojiAnimate.Picture(number), Width = 96 };
        var choice = new Button { Classes = { "flat" }, Content = picture, HorizontalAlignment = HorizontalAlignment.Center };
        // The button holds just a picture, so assistive technology needs this name.
        AutomationProperties.SetName(choice, name);
        choice.OnClick(() => InsidePopUpEmojiClick(number));
        return choice;
    }
}
