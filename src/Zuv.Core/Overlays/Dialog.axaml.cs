using Avalonia.Metadata;

namespace Zuv.Core.Overlays;

/// <summary>A framed pop-up over a scrim, hidden until <see cref="UiPopUpsBounce.Open"/>. Its child in a view is its body.</summary>
public sealed partial class Dialog : UiPopUpsBounce
{
    public Dialog()
    {
        InitializeComponent();
        (thisPopUp, close) = (frame, closeButton);
        modal.BackPressed += () =>
        {
            if (CanClose)
                closePopUp();
        };
    }

    public string? Title
    {
        get => frame.Title;
        set => frame.Title = value;
    }

    /// <summary>Whether the close button is shown and the back key closes the dialog.</summary>
    public bool CanClose
    {
        get => closeSlot.IsVisible;
        set => closeSlot.IsVisible = value;
    }

    [Content]
    public object? Body
    {
        get => frame.Content;
        set => frame.Content = value;
    }
}
