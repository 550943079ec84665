/*
 * Puts the label in as the panel's first child on construction, so that an input added later is
 * stacked below it.
 */
using Avalonia;
using Avalonia.Controls;

namespace Zuv.Account.Forms;

/// <summary>An input with a label above it.</summary>
public sealed class Field : StackPanel
{
    private readonly TextBlock label = new() { Classes = { "label" }, Margin = new Thickness(8, 0, 8, 12) };

    public Field() => Children.Add(label);

    public string? Label
    {
        get => label.Text;
        set => label.Text = value;
    }
}
