/*
 * Wraps one line of text in a rounded, rimmed border, with Text and TextSize passed straight
 * through to the inner block so that nothing is kept twice.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Zuv.Core.Theme;

namespace LudoClassic;

/// <summary>A line of news in a gold rim, hidden until it pops up over the board.</summary>
public sealed class Banner : Border
{
    private readonly TextBlock line = new() { Classes = { "title", "centred", "accent" } };

    /// <summary>
    /// An object initializer runs after this constructor, so a caller that needs the banner shown
    /// at once can set IsVisible there.
    /// </summary>
    public Banner()
    {
        (Background, BorderBrush, BorderThickness) = (ZuvTheme.Brush("Panel"), ZuvTheme.Brush("Rim"), new Thickness(5));
        (CornerRadius, Padding, MaxWidth) = (new CornerRadius(48), new Thickness(56, 34), 1000);
        (HorizontalAlignment, VerticalAlignment, IsVisible, Child) = (HorizontalAlignment.Center, VerticalAlignment.Center, false, line);
    }

    public string? Text
    {
        get => line.Text;
        set => line.Text = value;
    }

    public double TextSize
    {
        get => line.FontSize;
        set => line.FontSize = value;
    }
}
