using Avalonia;
using Avalonia.Controls.Primitives;

namespace Zuv.Core.Widgets;

/// <summary>A gold-rimmed frame with a title. Its header is the control at the right of the title, usually a close button.</summary>
public sealed class PanelFrame : HeaderedContentControl
{
    public static readonly StyledProperty<string?> TitleProperty = AvaloniaProperty.Register<PanelFrame, string?>(nameof(Title));

    public string? Title
    {
        get => GetValue(TitleProperty);
        set => SetValue(TitleProperty, value);
    }
}
