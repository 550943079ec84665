/*
 * Shows one server message at a time and reports the pressed button by its method name. The
 * constructor wires both buttons once: a press hides the pop-up and hands runStep the name at that
 * button's index in the current list. ShowServer_CommonPopup swaps that list along with the texts
 * and colours, so the same handlers serve each message.
 */
using Avalonia.Controls;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>A message from the server with up to two buttons. A press closes it and runs the step that the button names.</summary>
public sealed partial class ServerPopUp : Component
{
    private const double ButtonRow = -163.6;
    private const double ButtonSpread = 150;

    private static readonly string[] DefaultColours = ["red", "green"];

    private readonly Button[] serverCommonPopupButtons;
    private List<string> methods = [];

    public ServerPopUp(Action<string> runStep)
    {
        InitializeComponent();
        serverCommonPopupButtons = [firstButton, secondButton];
        closeButton.OnClick(() => IsVisible = false);
        // Back closes the pop-up only while the close button shows; with choices on offer it stays
        // open.
        modal.BackPressed += () => IsVisible = !closeButton.IsVisible;
        foreach (var (index, button) in serverCommonPopupButtons.Index())
        {
            button.OnClick(() =>
            {
                // Hiding comes first, so that a step which shows this pop-up again is not undone.
                IsVisible = false;
                runStep(methods.ElementAtOrDefault(index) ?? "");
            });
        }
    }

    public void ShowServer_CommonPopup(PopUpData popupData)
    {
        (frame.Title, serverCommonPopupMessage.Text) = (Figures.Excerpt(popupData.title), Figures.Excerpt(popupData.message));
        methods = popupData.button_methods;

        // Without a button there would be no way back to the match.
        closeButton.IsVisible = popupData.buttonCounts < 1;
        foreach (var (index, button) in serverCommonPopupButtons.Index())
        {
            button.IsVisible = index < popupData.buttonCounts;
            button.Content = Figures.Excerpt(popupData.button_text.ElementAtOrDefault(index) ?? "");
            SetButtonSprite(button, popupData.button_color.ElementAtOrDefault(index) ?? DefaultColours[index]);
            // Two buttons stand at -150 and 150, since 2 * index - 1 gives -1 and 1; a lone button
            // stands at 0.
            Pose.Of(button).Offset = Pose.Up(popupData.buttonCounts > 1 ? (2 * index - 1) * ButtonSpread : 0, ButtonRow);
        }

        (IsVisible, serverCommonPopupLoader.IsVisible, serverCommonPopupContent.IsVisible) = (true, false, false);
        // Grow starts from scale 0 only when the content is hidden, hence the false just above.
        Scope.Grow(serverCommonPopupContent, 0.5, Ease.OutBack).OnComplete(() => serverCommonPopupLoader.IsVisible = popupData.isPopup);
    }

    private static void SetButtonSprite(Button button, string buttonSpriteColor)
    {
        if (!DefaultColours.Contains(buttonSpriteColor))
            return;

        foreach (var colour in DefaultColours)
            button.Classes.Set(colour, colour == buttonSpriteColor);
    }
}
